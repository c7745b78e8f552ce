namespace Pelorix.Services;

// The store's install referrer: the query of the link that led to the install.
public sealed partial class DataSegmentUser
{
    private const string PrefReferrerChecked = "seg_referrer_checked";
    private const int ReferrerResponseOk = 0;
    private const int ReferrerResponseFeatureNotSupported = 2;
    private const string ReferrerNotSupported = "not_supported";

    private ReferrerState referrerState;
    private string referrerCampaign = "";

    /// <summary>What came of asking for the referrer.</summary>
    public enum ReferrerState
    {
        Failed,
        NotSupported,
        NotPaid,
        Paid,
    }

    public static ReferrerState ClassifyReferrer(
        string referrer, out string source, out string medium, out string campaign, out bool hasGclid)
    {
        referrer = referrer.Trim();
        var query = referrer.Contains('=') ? referrer : UrlDecode(referrer);
        ILookup<string, string> values = query.Split('&')
            .Select(piece => piece.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToLookup(pair => pair[0].Trim().ToLowerInvariant(), pair => UrlDecode(pair[1]).Trim());

        source = values["utm_source"].LastOrDefault("");
        medium = values["utm_medium"].LastOrDefault("");
        campaign = values["utm_campaign"].LastOrDefault("");
        hasGclid = values["gclid"].Any(click => click.Length > 0);
        var paid = hasGclid || (SameText(source, "google") && SameText(medium, "cpc"));
        return paid ? ReferrerState.Paid : ReferrerState.NotPaid;
    }

    /// <summary>
    /// Decodes a query text, a plus reading as a blank. An escape that does not spell UTF-8 stays as it was written,
    /// so that a campaign's name is never turned into replacement characters.
    /// </summary>
    private static string UrlDecode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));

    private static string ReferrerResultName(ReferrerState state) => state switch
    {
        ReferrerState.NotPaid => nameof(TypeInstall.organic),
        ReferrerState.Paid => nameof(TypeInstall.adgroup),
        _ => ReferrerNotSupported,
    };

    private IEnumerable<Wait> ReadReferrerRoutine()
    {
        IInstallReferrer client = OutsideServices.Current.InstallReferrer;
        var listener = new InstallReferrerListener();
        if (!Attempt("StartReferrerClient", () => client.StartConnection(listener.onInstallReferrerSetupFinished)))
        {
            SettleReferrer(ReferrerState.Failed, "error", null);
            yield break;
        }

        yield return WaitAtMost(retryInterval, () => listener.Response is not null);
        var code = listener.Response;
        var referrer = code == ReferrerResponseOk ? Ask("GetReferrerString", client.GetInstallReferrer) : null;
        Attempt("CloseReferrerClient", client.EndConnection);
        SettleReferrer(
            code == ReferrerResponseFeatureNotSupported ? ReferrerState.NotSupported : ReferrerState.Failed,
            code is null ? "timeout" : $"{code}",
            referrer);
    }

    /// <summary>Stores and reports an answer. A failure leaves no trace, so that a later launch asks again.</summary>
    private void SettleReferrer(ReferrerState withoutText, string code, string? referrer)
    {
        ReferrerState classified = ClassifyReferrer(
            referrer ?? "", out var source, out var medium, out referrerCampaign, out var hasGclid);
        referrerState = referrer is null ? withoutText : classified;
        Say($"Referrer state={referrerState} code={code} referrer={referrer}");
        if (referrerState == ReferrerState.Failed)
        {
            return;
        }

        Prefs.SetInt(PrefReferrerChecked, 1);
        Prefs.Save();
        StartRoutine(LogReferrerRoutine(ReferrerResultName(referrerState), source, medium, hasGclid));
    }

    private IEnumerable<Wait> LogReferrerRoutine(string result, string source, string medium, bool hasGclid) =>
        KeepTrying(() => FirebaseManager.instance?.LogInstallReferrer(result, source, medium, hasGclid) == true);

    /// <summary>Carries the response code from the store's thread to the main thread.</summary>
    private sealed class InstallReferrerListener
    {
        private volatile int responseCode;
        private volatile bool done;

        public int? Response => done ? responseCode : null;

        public void onInstallReferrerSetupFinished(int code)
        {
            responseCode = code;
            done = true;
        }
    }
}
