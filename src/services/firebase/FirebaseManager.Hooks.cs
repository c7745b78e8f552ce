namespace Pelorix.Services;

// Every load, impression, click, close and attribution passes here, for an outlet that wants them one by one. None of
// today's outlets does.
public sealed partial class FirebaseManager
{
    public void CallbackAdRequest(
        string format,
        string platform,
        string network,
        string adUnitId,
        string placement,
        bool isLoad,
        string errorType,
        string errorCode,
        double loadTime)
    {
    }

    public void CallbackAdImpression(
        string format,
        string platform,
        string network,
        string adUnitId,
        string placement,
        double value,
        bool isShow,
        string errorType,
        string errorCode)
    {
    }

    public void CallbackAdClick(string format, string platform, string network, string adUnitId, string placement)
    {
    }

    public void CallbackAdComplete(
        string format,
        string platform,
        string network,
        string adUnitId,
        string endType,
        double adDuration,
        string placement)
    {
    }

    public void CallbackUserProperty(
        string? network, string? campaign, string? adgroup, string? creative, string? trackerName)
    {
    }
}
