namespace Pelorix.Services;

/// <summary>Whether the device has a network, over carrier data or a local one.</summary>
public static class NetworkCheck
{
    public static bool IsConnectedToInternet() => OutsideServices.Current.Device.IsOnline;
}
