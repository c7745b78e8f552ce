/*
 * Settles on one country for the device. RefreshCountry reads the SIM, network, time zone and
 * language into originCountry and networkCountry; GetCountry runs it on first use and then has
 * ResolveCountry weigh them against the country from MAX. Codes are held as two upper-case
 * letters, or empty for unknown. The answer can change between calls, because MAX may learn its
 * country later and RefreshCountry may be run again.
 */
namespace Pelorix.Services;

// The device's country, named only when its independent sources agree.
public sealed partial class DataSegmentUser
{
    private const string CountryNone = "none";
    private const string EnglishLanguage = "en";

    private string originCountry = "";
    private string networkCountry = "";
    private bool countryChecked;
    private string ipCountry = "";
    private bool ipChecked;
    private string? lastCountry;
    private string? languageCheckKey;
    private bool languageCheckResult;

    /// <summary>Two upper-case letters, or "none".</summary>
    public string GetCountry()
    {
        if (!countryChecked)
        {
            RefreshCountry();
        }

        var country = ResolveCountry();
        // Only a changed answer is logged, however often callers ask.
        if (country != lastCountry)
        {
            lastCountry = country;
            Say($"Country = {country} (origin={originCountry} network={networkCountry} ip={ipCountry})");
        }

        return country;
    }

    /// <summary>The origin is the SIM's country; without a SIM, the time zone's if the language fits it.</summary>
    public void RefreshCountry()
    {
        (var sim, var network, var zone, var tongue) = ("", "", "", "");
        Attempt("RefreshCountry telephony", () =>
        {
            sim = NormalizeCountry(Device.GetSimCountry());
            network = NormalizeCountry(Device.GetNetworkCountry());
        });

        var origin = sim;
        if (sim is "")
        {
            zone = NormalizeCountry(Ask("GetTimeZoneCountryAndroid", Device.GetTimeZoneCountry));
            tongue = GetLanguage();
            // English is accepted with any time zone. Another language needs a matching device
            // locale: vi with zone VN passes if the device lists vi_VN, or a longer name that
            // starts with vi_VN_.
            if (zone is not "" && tongue is not "" && (tongue == EnglishLanguage || IsLanguageOfCountry(tongue, zone)))
            {
                origin = zone;
            }
        }

        // countryChecked lets the first result through even when both countries are empty; after
        // that only a change is stored and logged.
        if (!countryChecked || origin != originCountry || network != networkCountry)
        {
            (originCountry, networkCountry, countryChecked) = (origin, network, true);
            Say($"Country device: sim={sim} network={network} zone={zone} language={tongue} -> origin={origin}");
        }
    }

    private static string GetLanguage() =>
        Ask("GetLanguageAndroid", Device.GetLanguage)?.Trim().ToLowerInvariant() ?? "";

    /// <summary>
    /// " vn " becomes VN, while null, "VNM" and "V1" all become empty.
    /// </summary>
    private static string NormalizeCountry(string? text) =>
        text?.Trim().ToUpperInvariant() is { Length: 2 } code && code.All(char.IsAsciiLetterUpper) ? code : "";

    /// <summary>
    /// Origin VN with network VN and no IP country gives VN; an IP country of US turns that into
    /// "none". MAX is asked only when the origin is known and the network agrees.
    /// </summary>
    private string ResolveCountry() =>
        originCountry is not "" && Agrees(networkCountry) && Agrees(GetIpCountry()) ? originCountry : CountryNone;

    /// <summary>A source that has nothing to say does not disagree.</summary>
    private bool Agrees(string country) => country is "" || country == originCountry;

    private bool IsLanguageOfCountry(string tongue, string country) => Ask("IsLanguageOfCountry", () =>
    {
        var key = $"{tongue}_{country}";
        if (key != languageCheckKey)
        {
            languageCheckResult = Device.GetAvailableLocales()
                .Any(locale => locale == key || locale.StartsWith(key + "_", StringComparison.Ordinal));
            // The key is stored after the result, so if reading the locales throws, the next call
            // scans them again and does not return the answer for another pair.
            languageCheckKey = key;
        }

        return languageCheckResult;
    });

    /// <summary>The country that MAX sees the connection come from. It is taken once, as soon as MAX knows.</summary>
    private string GetIpCountry()
    {
        // An attempt that reports failure ends the asking for good. While MAX has no code yet,
        // TakeIpCountry simply returns, and a later call can try again.
        if (!ipChecked && !Attempt("GetIpCountry", TakeIpCountry))
        {
            ipChecked = true;
        }

        return ipCountry;
    }

    private void TakeIpCountry()
    {
        if (FirebaseManager.instance?.adLayer?.MaxCountryCode is { } code)
        {
            (ipCountry, ipChecked) = (NormalizeCountry(code), true);
            Say($"Country ip={ipCountry} (MAX)");
        }
    }
}
