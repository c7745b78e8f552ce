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
    public static AdmobRevenueSource From(ResponseInfo? responseInfo, string? adUnitId)
    {
        AdapterResponseInfo? adapter = responseInfo?.LoadedAdapter;
        return new(
            adUnitId ?? "",
            adapter?.AdSourceName ?? "",
            adapter?.AdSourceId ?? "",
            adapter?.AdSourceInstanceName ?? "",
            adapter?.AdSourceInstanceId ?? "",
            Extra("mediation_group_name"),
            Extra("mediation_ab_test_name"),
            Extra("mediation_ab_test_variant"));

        string Extra(string key) => responseInfo?.Extras?.GetValueOrDefault(key) ?? "";
    }

    /// <summary>From the eight fields of a bridge message that begin at <paramref name="start"/>.</summary>
    public static AdmobRevenueSource From(string?[]? fields, int start)
    {
        return new(At(0), At(1), At(2), At(3), At(4), At(5), At(6), At(7));

        string At(int offset) => fields?.ElementAtOrDefault(start + offset) ?? "";
    }
}
