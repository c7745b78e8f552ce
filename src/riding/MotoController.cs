namespace TamvoScripts;

// TODO: unfinished
public sealed partial class MotoController : Component;
