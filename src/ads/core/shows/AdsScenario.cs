namespace KolvuSDK;

/// <summary>The scenarios that a rotation may list, by name.</summary>
public enum TypeScenario
{
    none,
    showDefault,
    showType2,
    showType3,
    showType4,
}

/// <summary>
/// Rotates each placement through its full-screen scenarios, and says whether this user may get the extra formats.
/// Positions start again at every launch.
/// </summary>
public sealed class AdsScenario(AdsControl ads)
{
    /// <summary>The custom type of a request that leaves the choice to the configuration.</summary>
    public const int NoCustomType = -1;

    private readonly Dictionary<string, int> dicShowFAMoreScenario = [];

    private bool IgnoresSegment => DebugManager.IsDebugAllowed() || ads.Game.DetectSegmentUser == 0;

    public bool CanShowMoreScenario() => IgnoresSegment || DataSegmentUser.instance?.IsUserSegment() != true;

    public bool CanPreloadMoreScenario() => IgnoresSegment || DataSegmentUser.instance?.IsConfirmedSegment() != true;

    /// <summary>The placement's scenario wins over the caller's type, and that over the configuration's.</summary>
    public int ResolveTypeFA(int typeCustom, string? adsPos) => PeekTypeScenario(adsPos) switch
    {
        TypeScenario.showDefault => 0,
        TypeScenario.showType2 => 2,
        TypeScenario.showType3 => 3,
        TypeScenario.showType4 => 4,
        _ => typeCustom != NoCustomType ? typeCustom : ads.Game.TypeFA,
    };

    public TypeScenario PeekTypeScenario(string? adsPos)
    {
        if (GetScenarioStruct(adsPos, out var key)?.ListScenario is not { } names)
        {
            return TypeScenario.none;
        }

        var name = names[Math.Min(dicShowFAMoreScenario.GetValueOrDefault(key), names.Count - 1)];
        return Enum.GetValues<TypeScenario>().FirstOrDefault(scenario => scenario.ToString() == name);
    }

    public void AdvanceTypeScenario(string? adsPos)
    {
        if (GetScenarioStruct(adsPos, out var key) is not { ListScenario.Count: var listed } entry)
        {
            return;
        }

        var round = entry.Count > 0 ? entry.Count : listed;
        var next = dicShowFAMoreScenario.GetValueOrDefault(key) + 1;
        dicShowFAMoreScenario[key] = entry.IsReset ? (next < round ? next : 0) : Math.Min(next, listed);
    }

    /// <summary>The placement's entry for today, and the key under which its position is kept.</summary>
    public StructScenario? GetScenarioStruct(string? adsPos, out string key)
    {
        var rotations = ads.Game.DataCustomMoreScenarioFA?.DicCustomMoreScenario;
        var entries = string.IsNullOrEmpty(adsPos) ? null : rotations?.GetValueOrDefault(adsPos);
        var today = entries?
            .OfType<StructScenario>()
            .Where(entry => entry.ListScenario?.Count > 0 && entry.DayIndex <= UserFirstOpen.DayIndex)
            .MaxBy(entry => entry.DayIndex);
        key = today is null ? "" : $"{adsPos}|{today.DayIndex}";
        return today;
    }
}
