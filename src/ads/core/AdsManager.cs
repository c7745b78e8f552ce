namespace Pelorix.Ads;

// TODO: unfinished
public sealed partial class AdsManager : Component;
