namespace Pelorix.Devkit;

/// <summary>What the command line asks of the screenshots.</summary>
internal sealed record ShotOptions(string Folder)
{
    /// <summary>Only files whose names begin with one of these are made; all of them when there is none.</summary>
    public string[] Prefixes { get; init; } = [];

    public Vector2 Size { get; init; } = GameWindow.FirstSize;

    public CodeLocalization? Language { get; init; }

    /// <summary>Smooths edges as play does on this machine, rather than by supersampling.</summary>
    public bool AsPlayed { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static ShotOptions? Parse(string folder, string[] arguments) => new ShotOptions(folder).With(arguments);

    public bool Wants(string file) =>
        Prefixes.Length == 0 || Prefixes.Any(prefix => file.StartsWith(prefix, StringComparison.Ordinal));

    public bool WantsAnyOf(string shot) =>
        Wants(shot) || Prefixes.Any(prefix => prefix.StartsWith(shot + "-", StringComparison.Ordinal));

    private static Vector2? ParseSize(string text) =>
        text.Split('x') is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height)
            && width * height > 0
            ? new Vector2(width, height)
            : null;

    private ShotOptions? With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--size", var text, .. var rest] when ParseSize(text) is { } size => (this with { Size = size }).With(rest),
        ["--language", var text, .. var rest] when Enum.TryParse<CodeLocalization>(text, out var code) =>
            (this with { Language = code }).With(rest),
        ["--as-played", .. var rest] => (this with { AsPlayed = true }).With(rest),
        [['-', ..], ..] => null,
        [var prefix, .. var rest] => (this with { Prefixes = [.. Prefixes, prefix] }).With(rest),
    };
}
