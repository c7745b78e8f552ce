using System.Reflection;

namespace Pelorix.Tests;

/// <summary>Stands between the ad layer and the bridge, to note the calls or to make one of them throw.</summary>
public class BridgeSpy : DispatchProxy
{
    /// <summary>Each as "name(argument; argument)".</summary>
    public List<string> Calls { get; } = [];

    public string? BrokenCall { get; set; }

    /// <summary>Must come before the ad layer starts.</summary>
    public static BridgeSpy Install() =>
        (BridgeSpy)(OutsideServices.Current.NativeAds = Create<INativeAdBridge, BridgeSpy>());

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add($"{targetMethod!.Name}({string.Join("; ", args!)})");
        return targetMethod.Name == BrokenCall
            ? throw new InvalidOperationException("The bridge broke.")
            : targetMethod.Invoke(OutsideServices.Current.Local.NativeAds, args);
    }
}
