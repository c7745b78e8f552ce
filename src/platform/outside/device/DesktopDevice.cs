using System.Net.NetworkInformation;

namespace Pelorix.Outside;

/// <summary>The real facts of the machine that the game runs on. It has no SIM and no mobile network.</summary>
/// <param name="dataFolder">Where the install's id is kept.</param>
public sealed class DesktopDevice(string dataFolder) : IDevice
{
    private const string ZoneTable = "/usr/share/zoneinfo/zone.tab";

    private readonly Lazy<NetworkWatch> network = new();

    public string UniqueId => field ??= LoadOrCreateId(Path.Combine(dataFolder, "device-id"));

    public bool IsOnline => network.Value.IsOnline;

    public IEnumerable<string> GetActiveInterfaces() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(each => each.OperationalStatus == OperationalStatus.Up)
        .Select(each => each.Name);

    public string? GetSimCountry() => null;

    public string? GetNetworkCountry() => null;

    public string? GetTimeZoneId() => TimeZoneInfo.Local.Id;

    /// <summary>From the system's zone table (country, place, zone, parted by tabs), where there is one.</summary>
    public string? GetTimeZoneCountry()
    {
        var zone = GetTimeZoneId();
        return DataFile.Read(ZoneTable)?.Split('\n')
            .Select(line => line.Split('\t'))
            .FirstOrDefault(row => row.Length > 2 && row[2] == zone)?[0];
    }

    public string? GetLanguage() => DesktopLocale.Language;

    public string? GetLocaleCountry() => DesktopLocale.Country;

    public IEnumerable<string> GetAvailableLocales() => DesktopLocale.Available();

    public void OpenSettings(SettingsPage page) => DesktopSettings.Open(page);

    private static string LoadOrCreateId(string path)
    {
        if (!Guid.TryParse(DataFile.Read(path), out Guid id))
        {
            id = Guid.NewGuid();
            DataFile.Write(path, id.ToString("N"));
        }

        return id.ToString("N");
    }

    /// <summary>Listing the interfaces is too slow for a frame, so it is done only when the system says so.</summary>
    private sealed class NetworkWatch
    {
        private volatile bool online = true;

        public NetworkWatch()
        {
            try
            {
                NetworkChange.NetworkAddressChanged += (_, _) => Look();
            }
            catch (NetworkInformationException)
            {
                // Then the first answer stands.
            }

            Look();
        }

        public bool IsOnline => online;

        /// <summary>
        /// A sandbox may hide the interfaces, at start or later. Taking that for offline would lock its player out for
        /// good, so the last answer stands; and a change is told on a thread of its own, which an exception would end
        /// the game from.
        /// </summary>
        private void Look()
        {
            try
            {
                online = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
            }
        }
    }
}
