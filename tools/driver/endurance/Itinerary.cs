namespace Pelorix.Driver;

/// <summary>Every scene of the catalogue and every popup that those hold, with how often each was visited.</summary>
public sealed class Itinerary
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private HashSet<string> open = [];

    public IReadOnlyDictionary<string, int> Visits => visits;

    public IEnumerable<string> Missed => visits.Where(place => place.Value == 0).Select(place => place.Key);

    public bool IsComplete => visits.Count > 0 && !Missed.Any();

    internal void Note(List<SceneObject> objects)
    {
        var popups = objects.FindAll(node => node.Tag == Popup.DimmerTag);
        foreach (var place in Runtime.Current.Catalog.Scenes.Keys.Select(SceneTitle).Concat(popups.Select(PopupTitle)))
        {
            visits.TryAdd(place, 0);
        }

        HashSet<string> nowOpen = [SceneTitle(Scenes.CurrentName), .. popups.Where(p => p.IsLive).Select(PopupTitle)];
        foreach (var place in nowOpen.Except(open))
        {
            visits[place]++;
        }

        open = nowOpen;
    }

    private static string SceneTitle(string name) => $"scene {name}";

    private static string PopupTitle(SceneObject popup) => $"popup {popup.Name}";
}
