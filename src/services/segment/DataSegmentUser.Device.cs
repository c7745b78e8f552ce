namespace Pelorix.Services;

// The two facts about the device that put its user into the segment: a VPN, and being set up for Vietnam.
public sealed partial class DataSegmentUser
{
    private const string VNCountryCode = "VN";
    private const string VNLanguage = "vi";
    private const string VNTimeZoneId = "Asia/Ho_Chi_Minh";

    private static readonly string[] VpnInterfacePrefixes = ["tun", "tap", "ppp", "ipsec", "wg", "wireguard"];

    private bool vpnChecked;
    private bool isVNDevice;
    private bool vnChecked;

    public event Action<bool>? OnVPNChanged;

    public bool IsUsingVPN { get; private set; }

    public bool IsVNDevice => vnChecked ? isVNDevice : RefreshVNStatus();

    private static IDevice Device => OutsideServices.Current.Device;

    public static bool DetectVPN() => Ask("DetectVPN", () => Device.GetActiveInterfaces().Any(IsTunnel));

    public static bool DetectVNDevice() =>
        GetLanguage() == VNLanguage
        || Ask("DetectVNDevice timezone", () => SameText(Device.GetTimeZoneId(), VNTimeZoneId))
        || Ask("DetectVNDeviceAndroid", () =>
            SameText(Device.GetLocaleCountry(), VNCountryCode)
            || SameText(Device.GetSimCountry(), VNCountryCode)
            || SameText(Device.GetNetworkCountry(), VNCountryCode));

    public bool RefreshVPNStatus()
    {
        var on = DetectVPN();
        var isNews = !vpnChecked || on != IsUsingVPN;
        IsUsingVPN = on;
        vpnChecked = true;
        if (isNews)
        {
            Say($"VPN = {(on ? "ON" : "OFF")}");
            OnVPNChanged?.Invoke(on);
        }

        return on;
    }

    public bool RefreshVNStatus()
    {
        var vietnamese = DetectVNDevice();
        var isNews = !vnChecked || vietnamese != isVNDevice;
        (isVNDevice, vnChecked) = (vietnamese, true);
        if (isNews)
        {
            Say($"VN device = {(vietnamese ? "YES" : "NO")}");
        }

        return vietnamese;
    }

    private static bool IsTunnel(string name) =>
        VpnInterfacePrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    private void RefreshDevice()
    {
        RefreshVPNStatus();
        RefreshVNStatus();
        RefreshCountry();
    }
}
