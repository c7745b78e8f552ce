namespace KolvuSDK;

/// <summary>What the bridge says an impression paid.</summary>
internal sealed record NativeRevenue(AdValue Value, AdmobRevenueSource Source)
{
    /// <summary>The field of a paid message at which the revenue's source begins.</summary>
    public const int FullScreenSourceField = 6, OverlaySourceField = 3;

    public double Amount => Value.Amount;

    /// <summary>Reads and logs a paid message. One whose numbers cannot be read is dropped.</summary>
    public static NativeRevenue? Read(string payload, int sourceField, AdLog log)
    {
        var fields = payload.Split('|');
        if (fields is not [var amount, var currency, var kind, ..]
            || !long.TryParse(amount, out var micros)
            || !int.TryParse(kind, out var precision))
        {
            log.Warning($"Paid lỗi -> bỏ qua: {payload}");
            return null;
        }

        var value = new AdValue(micros, currency, precision);
        log.Info($"Paid: {value.Amount} {currency} (precision {precision})");
        return new NativeRevenue(value, AdmobRevenueSource.From(fields, sourceField));
    }
}
