using System.Globalization;
using Newtonsoft.Json;

namespace Pelorix.Engine;

/// <summary>
/// Reads and writes plain records as JSON. Keys are matched to public fields and properties by exact name first and
/// then without regard to case; unknown keys are ignored and missing keys keep the constructor's values.
/// </summary>
public static class Json
{
    /// <summary>The longest text that is read, in characters.</summary>
    public const int MaxLength = 1 << 20;

    private const int MaxDepth = 64;

    private static readonly JsonSerializerSettings Settings = new()
    {
        CheckAdditionalContent = true,
        Converters = { new FiniteNumbers() },
        DateParseHandling = DateParseHandling.None,
        MaxDepth = MaxDepth,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>The record in <paramref name="text"/>, or null when it holds none or cannot be used.</summary>
    public static T? Read<T>(string? text)
        where T : class => Read<T>(text, out _);

    /// <summary>The record in <paramref name="text"/>, or null when it holds none or cannot be used.</summary>
    /// <param name="text">Any text at all: reading never throws.</param>
    /// <param name="error">Why the text cannot be used. An empty text and a JSON null are no errors.</param>
    public static T? Read<T>(string? text, out string? error)
        where T : class
    {
        error = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (text.Length > MaxLength)
        {
            error = $"The text is longer than {MaxLength} characters.";
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (Exception exception)
        {
            // Conversions and the records' own setters throw more kinds than the parser does.
            error = exception.Message;
            return null;
        }
    }

    /// <summary>The record's public fields and properties as one line of JSON.</summary>
    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Refuses NaN and the infinities, which would poison every sum and timer that they reached.</summary>
    private sealed class FiniteNumbers : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(float) || objectType == typeof(double);

        public override object ReadJson(
            JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
            var single = objectType == typeof(float);
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                || !double.IsFinite(single ? (float)number : number))
            {
                throw new JsonSerializationException($"Expected a finite number. Path '{reader.Path}'.");
            }

            return single ? (object)(float)number : number;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
