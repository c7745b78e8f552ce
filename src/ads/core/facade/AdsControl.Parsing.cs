namespace KolvuSDK;

// Turns a text into a configuration that its readers can trust: no section is missing and the waterfalls are sorted.
public sealed partial class AdsControl
{
    /// <summary>Null when the text is empty or unusable. <paramref name="source"/> names it in the log.</summary>
    public static DataAdsMediationConfig? TryParseConfig(string? json, string source)
    {
        Log.Info("json: " + json);
        var config = Json.Read<DataAdsMediationConfig>(json, out var error);
        if (error is not null)
        {
            DebugManager.LogWarning($"[AdsControl] Config {source} parse lỗi -> bỏ qua: {error}");
        }

        if (config is not null)
        {
            FillMissingSections(config, source);
            SortIds(config.DataAdmobWaterFallID.ListIDAddValueBN);
            SortIds(config.DataAdmobWaterFallID.ListIDAddValueFA);
            SortIds(config.DataAdmobWaterFallID.ListIDAddValueRW);
        }

        return config;
    }

    private static void FillMissingSections(DataAdsMediationConfig config, string source)
    {
        config.DataAdGame ??= Replacement<DataAdGame>("mặc định");
        config.DataMaxID ??= Replacement<DataMaxID>();
        config.DataAdmobID ??= Replacement<DataAdmobID>();
        config.DataAdmobWaterFallID ??= Replacement<DataAdmobWaterFallID>();
        config.DataAdmobNAID ??= Replacement<DataAdmobNAID>();

        T Replacement<T>(string kind = "mục rỗng")
            where T : new()
        {
            DebugManager.LogWarning($"[AdsControl] Config {source}: {typeof(T).Name} null -> dùng {kind}");
            return new T();
        }
    }

    private static void SortIds(List<StructID>? list)
    {
        list?.RemoveAll(unit => unit is null);
        list?.Sort();
    }
}
