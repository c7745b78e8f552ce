using System.Globalization;

namespace Pelorix.Services;

// The remote keys. The scene gives each field its build default, and a value that is missing or does not convert
// leaves it there. The switches are numbers, and on at exactly 1. docs/remote-configuration.md explains each.
public sealed partial class FirebaseManager
{
    public string my_mediation = "";
    public double isShowOA;
    public string money_values = "";
    public double isShowTutHome;
    public double isShowLanguage;
    public double firstSessionOA;
    public double isShowFirstOA;
    public double isShowRate;
    public double isShowAge;
    public string dataAdsConfig = "";
    public string levelAdsConfig = "";
    public double isCheckInternet;

    /// <summary>Seconds of wheelie that unlock the police mode.</summary>
    public double timeWheelieUnlock1;

    /// <summary>Seconds of wheelie that unlock the parkour mode.</summary>
    public double timeWheelieUnlock2;

    public string scriptSegment = "";
    public string dataAdsSessionConfig = "";
    public bool segment_country;
    public string deviceID = "";
    public string dataTaichi = "";

    /// <summary>The value of a key in the active configuration; empty when there is no such key.</summary>
    public static string GetValue(string key) => OutsideServices.Current.RemoteConfig.GetValue(key);

    public bool IsSegmentCountry() => !isFretching && segment_country;

    /// <summary>Null when the service fails, so that one bad key does not cost the others.</summary>
    private static string? TryGetValue(string key)
    {
        try
        {
            return GetValue(key);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static void ReadText(string key, ref string field)
    {
        if (TryGetValue(key) is { Length: > 0 } text)
        {
            field = text;
        }
    }

    /// <summary>The readers narrow numbers to single precision, so they must be finite there too.</summary>
    private static void ReadNumber(string key, ref double field)
    {
        if (double.TryParse(TryGetValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite((float)number))
        {
            field = number;
        }
    }

    /// <summary>The unlock bars divide by these.</summary>
    private static void ReadDuration(string key, ref double field)
    {
        var seconds = field;
        ReadNumber(key, ref seconds);
        if ((float)seconds > 0f)
        {
            field = seconds;
        }
    }

    private static void ReadFlag(string key, ref bool field) => field = TryGetValue(key)?.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => field,
    };

    /// <summary>What an earlier launch activated is enough to know the test device from the first frames.</summary>
    private void ReadLastActivatedValues()
    {
        ReadText("deviceID", ref deviceID);
        ReadFlag("segment_country", ref segment_country);
    }

    private void ApplyKeys()
    {
        ReadText("my_mediation", ref my_mediation);
        ReadNumber("isShowOA", ref isShowOA);
        ReadText("money_values_2", ref money_values);
        ReadNumber("isShowTutHome", ref isShowTutHome);
        ReadNumber("isShowLanguage", ref isShowLanguage);
        ReadNumber("firstSessionOA ", ref firstSessionOA); // The server's key does end with a blank.
        ReadNumber("isShowFirstOA", ref isShowFirstOA);
        ReadNumber("isShowRate", ref isShowRate);
        ReadNumber("isShowAge ", ref isShowAge); // So does this one.
        ReadText("dataAdsConfig", ref dataAdsConfig);
        ReadText("levelAdsConfig", ref levelAdsConfig);
        ReadNumber("isCheckInternet", ref isCheckInternet);
        ReadDuration("timeWheelieUnlock1", ref timeWheelieUnlock1);
        ReadDuration("timeWheelieUnlock2", ref timeWheelieUnlock2);
        ReadText("scriptSegment", ref scriptSegment);
        ReadText("dataAdsSessionConfig", ref dataAdsSessionConfig);
        ReadFlag("segment_country", ref segment_country);
        ReadText("deviceID", ref deviceID);
        ReadText("dataTaichi", ref dataTaichi);
    }
}
