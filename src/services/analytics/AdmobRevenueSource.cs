namespace Pelorix.Services;

/// <summary>Who paid for an AdMob impression. What is not known is empty.</summary>
public sealed record AdmobRevenueSource(
    string AdUnitId = "",
    string AdSourceName = "",
    string AdSourceId = "",
    string AdSourceInstanceName = "",
    string AdSourceInstanceId = "",
    string MediationGroupName = "",
    string MediationAbTestName = "",
    string MediationAbTestVariant = "")
{
    /// <summary>A response that cannot be read to the end gives what was read before the fault.</summary>
    public static AdmobRevenueSource From(ResponseInfo? responseInfo, string? adUnitId)
    {
        var source = new AdmobRevenueSource(adUnitId ?? "");
        try
        {
            if (responseInfo?.LoadedAdapter is { } adapter)
            {
                source = source with
                {
                    AdSourceName = adapter.AdSourceName ?? "",
                    AdSourceId = adapter.AdSourceId ?? "",
                    AdSourceInstanceName = adapter.AdSourceInstanceName ?? "",
                    AdSourceInstanceId = adapter.AdSourceInstanceId ?? "",
                };
            }

            source = source with { MediationGroupName = Extra("mediation_group_name") };
            source = source with { MediationAbTestName = Extra("mediation_ab_test_name") };
            source = source with { MediationAbTestVariant = Extra("mediation_ab_test_variant") };
        }
        catch (Exception exception)
        {
            DebugManager.LogWarning($"[TikTok] Đọc ResponseInfo lỗi: {exception.Message}");
        }

        return source;

        string Extra(string key) => responseInfo?.Extras?.GetValueOrDefault(key) ?? "";
    }

    /// <summary>From the eight fields of a bridge message that begin at <paramref name="start"/>.</summary>
    public static AdmobRevenueSource From(string?[]? fields, int start)
    {
        return new(At(0), At(1), At(2), At(3), At(4), At(5), At(6), At(7));

        string At(int offset) => fields?.ElementAtOrDefault(start + offset) ?? "";
    }
}
