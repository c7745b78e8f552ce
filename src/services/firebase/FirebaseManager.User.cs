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
            OutsideServices.Current.Analytics.SetUserProperty(name, value);
        }
    }

    /// <returns>False when it was not sent, and the caller should try again later.</returns>
    public bool LogSegmentUser(TypeInstall type, string? network, string? campaign) => SendUnlessFetching(
        "SegmentUser",
        new("type_install", type),
        Clamped("ad_network", network),
        Clamped("ad_campaign", campaign));

    /// <returns>False when it was not sent, and the caller should try again later.</returns>
    public bool LogInstallReferrer(string? result, string? source, string? medium, bool hasGclid) => SendUnlessFetching(
        "InstallReferrer",
        Clamped("ref_result", result),
        Clamped("ref_source", source),
        Clamped("ref_medium", medium),
        new("ref_has_gclid", hasGclid));

    private bool SendUnlessFetching(string name, params EventParameter[] parameters)
    {
        if (!isFretching)
        {
            SendAlways(name, parameters);
        }

        return !isFretching;
    }

    private void FlushUserProperties()
    {
        if (pendingUserProperties.Count == 0)
        {
            return;
        }

        foreach ((string name, string value) in pendingUserProperties)
        {
            OutsideServices.Current.Analytics.SetUserProperty(name, value);
        }

        DebugManager.Log($"[Firebase] Đẩy {pendingUserProperties.Count} user property chờ sẵn");
        pendingUserProperties.Clear();
    }
}
