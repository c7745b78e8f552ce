/*
 * Builds the hidden, full-screen choice of game mode and the ChooseModePopup that runs it. The
 * four cards are made first, then police and parkour get a lock laid over their posters. The popup
 * receives the cards and the parts of both locks, and only then are the clicks and the animations'
 * callbacks tied to its methods. UnlockBar also serves callers outside this class that need a bar
 * filled by width.
 */
namespace Pelorix.Content;

/// <summary>The four modes side by side, each a poster that is its own button.</summary>
public static class ModeChooserScreen
{
    private const float CardWidth = 286;
    /// <summary>
    /// The pitch is the card's width plus a gap of 20.
    /// </summary>
    private const float CardPitch = 306;
    /// <summary>
    /// The width of a full unlock bar. It is passed on as maxXFill and also sizes the trough in
    /// Lock, so the two stay in step.
    /// </summary>
    private const float BarWidth = 250;

    public static ChooseModePopup Build(SceneObject canvas, bool isMain)
    {
        // Full darkness makes the sheet opaque, so it serves as the screen's own background and
        // not as a veil.
        var root = Popup.Dimmer(canvas, "Modes", darkness: 1);
        Backdrop(root);
        var stage = root.Node("Stage", At.Centre(0, 0, UiCanvas.DesignSize.X, UiCanvas.DesignSize.Y));
        Popup.Ribbon(stage, At.Top(0, 44, 520, 64), "modes_title").SlidesIn(0, 90);
        var close = stage.IconButton("Close", At.TopRight(38, 46, 56, 56), Tone.Danger, Icons.Close);

        var career = Card(stage, GameMode.Career, Key.Enter, Key.Digit1);
        var dirt = Card(stage, GameMode.Dirt, Key.Digit2);
        var police = Card(stage, GameMode.Police, Key.Digit3);
        var parkour = Card(stage, GameMode.Parkour, Key.Digit4);
        // The locks need finished cards, because Lock looks for the poster that Card has put
        // there.
        var (policeLock, parkourLock) = (Lock(police), Lock(parkour));
        var chooser = root.Add(new ChooseModePopup
        {
            isMain = isMain,
            maxXFill = BarWidth,
            careerBtn = career,
            dirtBtn = dirt,
            policeBtn = police,
            parkourBtn = parkour,
            lockPolice = policeLock.Cover,
            animUnlock = policeLock.Animation,
            fillObj = policeLock.Progress,
            fillProgressUnlock = policeLock.Bar,
            txtProgressUnlock = policeLock.Count,
            desTextUnlock = policeLock.Description,
            lockParkour = parkourLock.Cover,
            animUnlockParkour = parkourLock.Animation,
            fillObjParkour = parkourLock.Progress,
            fillProgressUnlockParkour = parkourLock.Bar,
            txtProgressUnlockParkour = parkourLock.Count,
            desTextUnlockParkour = parkourLock.Description,
        });

        close.WithKeys(Key.Escape).OnClick(chooser.Close);
        career.OnClick(chooser.ChooseFree);
        dirt.OnClick(chooser.ChooseDirt);
        police.OnClick(chooser.ChooseCity);
        parkour.OnClick(chooser.ChooseParkour);
        // The animations were made before the chooser existed, so their callbacks are bound here.
        // Both share the sound but report their end to different methods.
        policeLock.Animation.Bind(chooser.PlayAudioUnlock, chooser.DoneAnimPolice);
        parkourLock.Animation.Bind(chooser.PlayAudioUnlock, chooser.DoneAnimParkour);
        return chooser;
    }

    /// <summary>A bar that the rules fill by its width, with its count on it. What is too wide is cut off.</summary>
    internal static (UiImage Bar, UiText Count) UnlockBar(SceneObject parent, UiRect at)
    {
        // Bar returns the fill, and its parent is the trough. The fill is then moved into a masked
        // window inside the trough, which cuts off whatever sticks out.
        var bar = parent.Bar("Progress", at, Tone.Reward);
        var trough = bar.Object.Parent!;
        trough.Node("Window", At.Fill(1.5f, 0)).Add(new UiMask()).Object.AddChild(bar.Object);
        // Anchoring and pivoting on the left edge makes a change of width grow the bar to the
        // right only. With a trough of 257, the window is inset by 1.5 and the bar by 2 more, so a
        // bar of 250 ends at 253.5 and leaves the same 3.5 on the right.
        var rect = bar.Rect;
        (rect.AnchorMax, rect.Pivot, rect.Position) = (Vector2.UnitY, new Vector2(0, 0.5f), new Vector2(2, 0));
        // The fill stays whole, so that width alone shows the progress.
        bar.Fill = 1;
        var style = TextStyle.Number with { Size = at.Size.Y * 0.6f, Outlined = true };
        // The count is added to the trough and not to the window, so the mask does not cut it.
        return (bar, trough.Text("Count", At.Fill(), style));
    }

    private static void Backdrop(SceneObject root)
    {
        root.Require<UiImage>().Gradient = Theme.Dusk;
        (float X, float Width)[] stripes = [(-640, 240), (-460, 60), (300, 30), (480, 260), (680, 70)];
        foreach (var (x, width) in stripes)
        {
            // Anchors at the middle of the width and over the full height keep the stripes in
            // place around the centre while they stretch with the screen.
            var at = new UiRect { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 1), X = x, Width = width };
            var stripe = root.Box("Stripe", at, Theme.Steel.WithAlpha(0.04f));
            (stripe.Gradient, stripe.Skew) = (Theme.Steel.WithAlpha(0.3f), 2 * Theme.Lean);
        }
    }

    private static UiButton Card(SceneObject stage, GameMode mode, params Key[] keys)
    {
        // The mode's number is also its column, so the values of GameMode decide the order on
        // screen. Number 0 is centred at -1.5 * 306 = -459 and number 3 at 459. The same number
        // delays the slide by 0.04 a column, so the cards arrive one after another.
        var (look, column) = (ModeLook.Of(mode), (int)mode);
        var card = stage.Node($"{mode}", At.Centre((column - 1.5f) * CardPitch, -34, CardWidth, 480));
        card.SlidesIn(0, -70, delay: 0.04f * column);
        card.Panel("Back", At.Fill());
        ModeLook.Poster(card, At.TopStrip(0, 372), mode);

        var name = card.Slab("Name", At.Bottom(0, 86, CardWidth - 26, 54), look.Tone).Object;
        var style = TextStyle.Heading with { Size = 27, Color = look.Tone.Text };
        var title = name.Label(look.NameId, At.Fill(16, 4), style);
        (title.Icon, title.IconColor, title.Shadow) = (look.Icon, look.Tone.Text, Kit.Emboss(look.Tone));
        card.Label(look.BlurbId, At.BottomStrip(18, 56, 18), TextStyle.Body with { Size = 18, Color = Theme.Mist });
        return card.Add(new UiButton { GreysOut = false }).WithKeys(keys);
    }

    /// <summary>
    /// Covers the poster only, so the mode's name and blurb below it stay readable. The card must
    /// already have a child named "Poster", or the lookup fails.
    /// </summary>
    private static LockParts Lock(UiButton card)
    {
        var cover = card.Object.Find("Poster")!.Box("Lock", At.Fill(), Theme.Ink.WithAlpha(0.2f), 16);
        cover.Gradient = Theme.Ink.WithAlpha(0.9f);
        var root = cover.Object;
        var flash = root.Glow(At.Centre(0, 0, 130, 130), Theme.Gold);
        // The glow starts invisible and is handed to the animation, which is itself added disabled
        // and so waits to be switched on.
        flash.Alpha = 0;
        var padlock = root.Icon(At.Centre(0, 0, 68, 68), Icons.Lock);
        padlock.Outline = new UiOutline(Theme.Ink, 3);

        var progress = root.Node("Goal");
        var style = TextStyle.Heading with { Size = 21, Wrap = true, Outlined = true };
        var description = progress.Text("Description", At.Centre(0, -70, 220, 56), style);
        var (bar, count) = UnlockBar(progress, At.Centre(0, -122, BarWidth + 7, 30));
        var animation = root.Add(new UnlockAnimation(cover, padlock, flash) { Enabled = false });
        return new LockParts(root, animation, progress, bar, count, description);
    }

    /// <summary>
    /// Cover is the parent of all the rest, so hiding it removes the whole lock. Progress holds
    /// just the description, the bar and the count, and can be hidden while the padlock stays.
    /// </summary>
    private sealed record LockParts(
        SceneObject Cover,
        UnlockAnimation Animation,
        SceneObject Progress,
        UiImage Bar,
        UiText Count,
        UiText Description);
}
