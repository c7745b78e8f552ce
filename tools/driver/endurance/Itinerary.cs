/*
 * Keeps a list of places and buttons that grows as they are found, and marks those that play has
 * reached. Note is called at intervals with the current objects: it hooks new buttons, lists new
 * places with zero visits, and counts a visit where a place is open that was not open at the last
 * call.
 */
using System.Runtime.CompilerServices;

namespace Pelorix.Driver;

/// <summary>Every scene of the catalogue and every popup and button that those hold, and which were reached.</summary>
public sealed class Itinerary
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly HashSet<string> buttons = [];
    private readonly HashSet<string> clicked = [];
    /// <summary>
    /// Holds the buttons weakly, so that remembering which are hooked does not keep a scene that
    /// was left in memory.
    /// </summary>
    private readonly ConditionalWeakTable<UiButton, string> watched = [];
    private HashSet<string> open = [];

    public IReadOnlyDictionary<string, int> Visits => visits;

    public IEnumerable<string> Missed => visits.Where(place => place.Value == 0).Select(place => place.Key);

    /// <summary>
    /// Before the first Note nothing is listed and so nothing is missed, which must not pass for
    /// complete.
    /// </summary>
    public bool IsComplete => visits.Count > 0 && !Missed.Any();

    /// <summary>The game's buttons, by their path below the scene. All rides share theirs.</summary>
    public IReadOnlySet<string> Buttons => buttons;

    public IEnumerable<string> NeverClicked => buttons.Except(clicked).Order(StringComparer.Ordinal);

    internal void Note(List<SceneObject> objects)
    {
        objects.ForEach(Watch);
        var popups = objects.FindAll(node => node.Tag == Popup.DimmerTag);
        foreach (var place in Runtime.Current.Catalog.Scenes.Keys.Select(SceneTitle).Concat(popups.Select(PopupTitle)))
        {
            visits.TryAdd(place, 0);
        }

        HashSet<string> nowOpen = [SceneTitle(Scenes.CurrentName), .. popups.Where(p => p.IsLive).Select(PopupTitle)];
        // A popup open for three calls in a row counts once. The current scene must be a key of
        // the catalogue, or the indexer throws.
        foreach (var place in nowOpen.Except(open))
        {
            visits[place]++;
        }

        open = nowOpen;
    }

    private void Watch(SceneObject node)
    {
        if (node.Get<UiButton>() is { } button && !watched.TryGetValue(button, out _))
        {
            // Cuts the root's name and the separator after it, five characters for a root named
            // "City", so that buttons at the same path in different scenes count as one.
            var path = $"{node}"[(node.Root.Name.Length + 1)..];
            watched.Add(button, path);
            buttons.Add(path);
            button.Clicked += () => clicked.Add(path);
        }
    }

    private static string SceneTitle(string name) => $"scene {name}";

    private static string PopupTitle(SceneObject popup) => $"popup {popup.Name}";
}
