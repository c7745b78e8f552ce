using System.Reflection;

namespace Pelorix.Game;

/// <summary>Writes plain records as a CSV file in the data folder, one column for each public field.</summary>
public static class CsvSaver
{
    /// <summary>Replaces the file, in UTF-8 without a byte-order mark. A failure to write is the caller's.</summary>
    public static void SaveToCSV<T>(List<T> dataList, string filename)
    {
        FieldInfo[] fields =
            [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];
        var lines = dataList.Select(data => CreateDataLine(data, fields)).Prepend(CreateHeader(fields));
        File.WriteAllLines(Path.Combine(Runtime.Current.Host.DataFolder, filename), lines);
    }

    public static string CreateHeader(FieldInfo[] fields) => JoinFields(fields.Select(field => field.Name));

    public static string CreateDataLine<T>(T data, FieldInfo[] fields) =>
        JoinFields(fields.Select(field => field.GetValue(data)?.ToString()));

    public static string JoinFields(IEnumerable<string?> fields) => string.Join(',', fields.Select(EscapeCsvField));

    public static string EscapeCsvField(string? field) =>
        field.AsSpan().ContainsAny(",\"\n") ? $"\"{field!.Replace("\"", "\"\"")}\"" : field ?? "";
}
