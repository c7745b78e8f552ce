namespace Pelorix.Services;

// How the game came to be installed. This is worked out once; a result reached without any attribution is only
// provisional, and the next launch tries again.
public sealed partial class DataSegmentUser
{
    private const string PrefResolved = "seg_resolved";
    private const string PrefProvisional = "seg_provisional";
    private const string PrefIsOrganic = "seg_is_organic";
    private const string PrefSegmentLogged = "seg_logged";
    private const string PrefNetwork = "seg_network";
    private const string PrefCampaign = "seg_campaign";
    private const string PrefAdgroup = "seg_adgroup";
    private const string PrefCreative = "seg_creative";
    private const string OrganicNetwork = "Organic";
    private const string UaUnattributed = "Unattributed";
    private const string ReferrerNetwork = "Google Ads (referrer)";

    private Attribution? latestAttribution;

    /// <summary>The kind of install is known, finally or provisionally.</summary>
    public bool IsResolved { get; private set; }

    public bool IsOrganic { get; private set; }

    public string Network { get; private set; } = "";

    public string Campaign { get; private set; } = "";

    public string Adgroup { get; private set; } = "";

    public string Creative { get; private set; } = "";

    private static bool HasFinalResult => Prefs.GetInt(PrefResolved) == 1;

    private TypeInstall InstallType => IsOrganic ? TypeInstall.organic : TypeInstall.adgroup;

    private static void TrackAttribution(Attribution? seen) => FirebaseManager.instance?.CallbackUserProperty(
        seen?.Network, seen?.Campaign, seen?.Adgroup, seen?.Creative, seen?.TrackerName);

    private void ResolveInstall()
    {
        if (!HasFinalResult)
        {
            var provisional = Prefs.GetInt(PrefProvisional) == 1;
            if (provisional)
            {
                LoadFromCache();
            }

            StartRoutine(ResolveAndLogRoutine(provisional));
            return;
        }

        LoadFromCache();
        StartRoutine(TrackAttributionRoutine());
        if (IsOrganic)
        {
            StartRoutine(RecheckReferrerRoutine());
        }

        StartRoutine(EnsureSegmentLoggedRoutine());
    }

    /// <summary>A first provisional result is not reported yet: the next launch reports whatever it finds.</summary>
    private IEnumerable<Wait> ResolveAndLogRoutine(bool startedProvisional)
    {
        yield return Wait.For(ResolveAttributionRoutine());
        if (startedProvisional || HasFinalResult)
        {
            StartRoutine(EnsureSegmentLoggedRoutine());
        }
    }

    private IEnumerable<Wait> ResolveAttributionRoutine()
    {
        TrackAttribution(null);
        yield return Wait.For(TrackAttributionRoutine());
        Attribution? found = latestAttribution;
        if (found is not null && !SameText(found.Network, OrganicNetwork))
        {
            ApplyResult(found, organic: false, isFinal: true);
            yield break;
        }

        yield return Wait.For(RecheckReferrerRoutine());
        if (referrerState != ReferrerState.Paid)
        {
            ApplyResult(found ?? new Attribution(UaUnattributed), organic: true, isFinal: found is not null);
        }
    }

    private IEnumerable<Wait> TrackAttributionRoutine()
    {
        yield return Wait.For(PollAttribution());
        TrackAttribution(latestAttribution);
    }

    /// <summary>Asks for the attribution until there is one, or until the tries are used up.</summary>
    private IEnumerable<Wait> PollAttribution()
    {
        for (var query = 0; query < maxAttempts && latestAttribution is null; query++)
        {
            OutsideServices.Current.Adjust.GetAttribution(StoreAttribution);
            yield return WaitAtMost(2f * retryInterval, () => latestAttribution is not null);
        }
    }

    /// <summary>The store may know of a paid click that the attribution missed. It is asked until it answers.</summary>
    private IEnumerable<Wait> RecheckReferrerRoutine()
    {
        if (Prefs.GetInt(PrefReferrerChecked) != 0)
        {
            yield break;
        }

        yield return Wait.For(ReadReferrerRoutine());
        if (referrerState == ReferrerState.Paid)
        {
            ApplyResult(new Attribution(ReferrerNetwork, referrerCampaign), organic: false, isFinal: true);
        }
    }

    private void OnAttributionChanged(Attribution attribution)
    {
        StoreAttribution(attribution);
        TrackAttribution(attribution);
    }

    private void StoreAttribution(Attribution? attribution)
    {
        if (!string.IsNullOrWhiteSpace(attribution?.Network))
        {
            latestAttribution = attribution;
        }
    }

    private void ApplyResult(Attribution source, bool organic, bool isFinal)
    {
        Prefs.SetInt(PrefResolved, isFinal ? 1 : 0);
        Prefs.SetInt(PrefProvisional, isFinal ? 0 : 1);
        Prefs.SetInt(PrefIsOrganic, organic ? 1 : 0);
        Prefs.SetString(PrefNetwork, source.Network ?? "");
        Prefs.SetString(PrefCampaign, source.Campaign ?? "");
        Prefs.SetString(PrefAdgroup, source.Adgroup ?? "");
        Prefs.SetString(PrefCreative, source.Creative ?? "");
        Prefs.Save();
        LoadFromCache();
        var kind = organic ? "ORGANIC" : "PAID";
        Say($"{kind} | Network={Network} | Campaign={Campaign} | Adgroup={Adgroup} | Creative={Creative}");
    }

    private void LoadFromCache()
    {
        IsOrganic = Prefs.GetInt(PrefIsOrganic, 1) == 1;
        Network = Prefs.GetString(PrefNetwork, OrganicNetwork);
        Campaign = Prefs.GetString(PrefCampaign);
        Adgroup = Prefs.GetString(PrefAdgroup);
        Creative = Prefs.GetString(PrefCreative);
        IsResolved = true;
        PushUserProperties();
    }

    private void PushUserProperties()
    {
        if (FirebaseManager.instance is { } firebase)
        {
            firebase.SetUserProperty("install_type", InstallType.ToString());
            firebase.SetUserProperty("ad_network", Network);
            firebase.SetUserProperty("ad_campaign", Campaign);
            firebase.SetUserProperty("is_user_segment", IsUserSegment().ToString());
        }
    }

    private IEnumerable<Wait> EnsureSegmentLoggedRoutine() => KeepTrying(TryLogSegmentUser);

    /// <summary>True once this install has been reported, now or earlier.</summary>
    private bool TryLogSegmentUser()
    {
        if (Prefs.GetInt(PrefSegmentLogged) == 0
            && FirebaseManager.instance?.LogSegmentUser(InstallType, Network, Campaign) == true)
        {
            Prefs.SetInt(PrefSegmentLogged, 1);
            Prefs.Save();
        }

        return Prefs.GetInt(PrefSegmentLogged) != 0;
    }
}
