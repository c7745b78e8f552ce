namespace KolvuSDK;

// TODO: unfinished
public sealed partial class AdsControl : Component;
