/*
 * Shows the current round of a NativePage. Spawn reads the round once and lays out its sheets, its
 * strip and the control that leads on. The component then follows the page's clock on each frame
 * to update the status, reveal the control and turn the strip. Since the sheets and the control's
 * words are fixed at spawning, another round needs another Spawn.
 */
using static Pelorix.Outside.CardParts;

namespace Pelorix.Outside;

/// <summary>
/// Draws one round of a native full-screen page: one ad, a pair, or one above a strip of further ads.
/// </summary>
internal sealed class PageCard : Component
{
    private const float Width = 1000, Height = 500, Gap = 16, StripHeight = 96;

    /// <summary>A longer strip turns over to its further ads.</summary>
    private const int StripPlaces = 3;

    public required NativePage page;
    public required UiText status;
    public required UiButton control;
    public required SceneObject[] stripLeaves;

    public static SceneObject Spawn(NativePage page)
    {
        var round = page.Rounds[page.RoundIndex];
        var canvas = Backdrop("NativePage", FullScreenOrder);
        var sheet = canvas.AddChild("Sheet");
        sheet.Add(new UiRect { Size = new(Width, Height), Position = new(0, 30) });
        // One ad gets the full 1000 and a pair 492 each. A strip lowers the height from 500 to
        // 388, which leaves a gap of 16 above it.
        var size = new Vector2(Column(round.Ads.Length), round.Strip is [] ? Height : Height - StripHeight - Gap);
        foreach (var (index, ad) in round.Ads.Index())
        {
            var at = Place(index * (size.X + Gap), 0, size.X, size.Y);
            FullScreenCard.DrawSheet(sheet, at, ad.LabelAs(AdKind.NativePage), page.Click);
        }

        // ControlCloses tells whether the control ends the page or moves to the next round; both
        // go through Proceed, so only the name and words differ.
        var (name, text) = page.ControlCloses ? ("CloseAd", "Close (Esc)") : ("NextAd", "Next (Enter)");
        // Chunk makes one leaf per three strip ads: five ads give leaves of three and two. The
        // leaves lie on the same spot, and OnFrame keeps one of them active.
        canvas.Add(new PageCard
        {
            page = page,
            status = sheet.CardText("", Place(0, Height + 34, 560, 32), 22, Color.White),
            control = FullScreenCard.DrawControl(sheet, name, text, page.Proceed),
            stripLeaves = [.. round.Strip.Chunk(StripPlaces).Select(ads => DrawStrip(sheet, ads, page.Click))],
        });
        return SpawnKept(canvas);
    }

    /// <summary>
    /// Run at once, or the strip leaves would overlap and the control would show until the first
    /// frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        control.Object.Active = page.CanProceed;
        // RoundIndex starts at 0, so the shown number is one higher. The wait is rounded up, so
        // 0.3 seconds reads as 1.
        var (number, count, wait) = (page.RoundIndex + 1, page.Rounds.Count, MathF.Ceiling(page.SecondsToControl));
        if (page.CanProceed)
        {
            status.Set($"Page {number} of {count}");
        }
        else
        {
            status.Set($"Page {number} of {count}  ·  {(page.ControlCloses ? "Close" : "Next")} in {wait:F0} s");
        }

        for (var i = 0; i < stripLeaves.Length; i++)
        {
            // The cast comes before the remainder. With 4 seconds per leaf and two leaves, second
            // 9 gives 2, then 2 % 2 = 0, the first leaf again. Without leaves the loop doesn't
            // run, so nothing is divided by a length of 0.
            stripLeaves[i].Active = i == (int)(page.SecondsInRound / page.StripSeconds) % stripLeaves.Length;
        }
    }

    /// <summary>
    /// Splits the width after taking out the gaps: three columns get (1000 - 32) / 3, about 322.7
    /// each.
    /// </summary>
    private static float Column(int count) => (Width - (count - 1) * Gap) / count;

    private static SceneObject DrawStrip(SceneObject sheet, NativeAd[] ads, Action onClicked)
    {
        var leaf = sheet.AddChild("Strip");
        // Widths follow the ads on this leaf, so a last leaf with fewer ads has wider tiles.
        var width = Column(ads.Length);
        foreach (var (index, ad) in ads.Index())
        {
            var creative = ad.Creative;
            var at = Place(index * (width + Gap), Height - StripHeight, width, StripHeight);
            var tile = leaf.CardBox("Visit", at, Color.White, 14).Object;
            // The whole tile is the button, unlike on a sheet, where a separate button takes the
            // click.
            tile.Add(new UiButton()).Clicked += onClicked;
            tile.CardArt(creative, Place(10, 10, 76, 76), 8);
            tile.TestMark(Place(98, 12, 60, 18));
            tile.CardText(creative.Name, Place(98, 36, width - 108, 26), 21, Charcoal);
            tile.CardText(ad.UnitId, Place(98, 64, width - 108, 20), 14, Grey).Weight = TextWeight.Medium;
        }

        return leaf;
    }
}
