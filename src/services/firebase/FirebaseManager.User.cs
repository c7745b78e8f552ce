namespace Pelorix.Services;

// What the analytics are told about the user. None of it is sent while the start-up fetch runs.
public sealed partial class FirebaseManager
{
    private const int USER_PROPERTY_MAX_LEN = 36;

    private readonly OrderedDictionary<string, string> pendingUserProperties = [];

    public void SetUserProperty(string? name, string? value)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        value = Cut(value, USER_PROPERTY_MAX_LEN);
        if (isFretching)
        {
            pendingUserProperties[name] = value;
        }
        else
        {
            SendUserProperty(name, value);
        }
    }

    /// <returns>False when it was not sent, and the caller should try again later.</returns>
    public bool LogSegmentUser(TypeInstall type, string? network, string? campaign) => SendUnlessFetching(
        nameSegmentUser,
        new("type_install", type),
        ClampEventParam("ad_network", network),
        ClampEventParam("ad_campaign", campaign));

    /// <returns>False when it was not sent, and the caller should try again later.</returns>
    public bool LogInstallReferrer(string? result, string? source, string? medium, bool hasGclid) => SendUnlessFetching(
        nameInstallReferrer,
        ClampEventParam("ref_result", result),
        ClampEventParam("ref_source", source),
        ClampEventParam("ref_medium", medium),
        new("ref_has_gclid", hasGclid));

    private static void SendUserProperty(string name, string value) =>
        Report(name, outside => outside.Analytics.SetUserProperty(name, value));

    /// <summary>A report that the outlet refused counts as not sent, so that it is offered again.</summary>
    private bool SendUnlessFetching(string name, params EventParameter[] parameters) =>
        !isFretching && SendAlways(name, parameters);

    private void FlushUserProperties()
    {
        if (pendingUserProperties.Count == 0)
        {
            return;
        }

        foreach ((var name, var value) in pendingUserProperties)
        {
            SendUserProperty(name, value);
        }

        DebugManager.Log($"[Firebase] Đẩy {pendingUserProperties.Count} user property chờ sẵn");
        pendingUserProperties.Clear();
    }
}
