namespace Pelorix.Services;

// TODO: unfinished
public sealed partial class DebugManager : Component;
