namespace Pelorix.Content;

/// <summary>The few words that the garage's screens add to the <see cref="Kit"/>.</summary>
internal static class GarageKit
{
    /// <summary>The gap between the screens and the window's edge.</summary>
    public const float Margin = 28;

    /// <summary>Where a catalogue's buttons begin: above its cells, which lie above a banner.</summary>
    public const float AboveCells = 222;

    extension(SceneObject parent)
    {
        /// <summary>A catalogue's screen, with its title and the way back. It starts hidden.</summary>
        public SceneObject CatalogueScreen(string name, string titleId)
        {
            var screen = parent.Node(name).Add(new UiTransition()).Object.Hidden();
            var floor = screen.Box("Shade", At.BottomStrip(0, 250), Theme.Ink.WithAlpha(0));
            floor.Gradient = Theme.Ink.WithAlpha(0.95f);
            screen.IconButton("Back", At.TopLeft(Margin, 24, 56, 56), Tone.Danger, Icons.Left)
                .WithKeys(Key.Escape)
                .Asks(garage => garage.OnMain());
            var title = screen.Plate("Title", At.TopLeft(100, 26, 240, 56));
            (title.Color, title.Gradient) = (Theme.Night, Theme.Ink);
            title.Object.Label(titleId, At.Fill(20, 2), TextStyle.Heading with { Size = 36 });
            return screen;
        }

        /// <summary>The place of a screen's native ad, to the right of the bike.</summary>
        public INativeAdHolder SideAd(string name) => parent.AdHolder(name, At.TopRight(Margin, 92, 300, 250));

        /// <summary>A small heap of coins in a glow, as wide as its rectangle.</summary>
        public void Coins(UiRect at)
        {
            var (heap, unit) = (parent.Node("Coins", at), at.Size.X);
            heap.Glow(At.Centre(0, 0, 1.2f * unit, 0.7f * unit), Theme.Gold.WithAlpha(0.4f));
            foreach (var (x, y, size) in new[] { (-0.31f, -0.05f, 0.37f), (0.31f, -0.05f, 0.37f), (0, 0, 0.53f) })
            {
                var coin = heap.Icon(At.Centre(x * unit, y * unit, size * unit, size * unit), Icons.Coin);
                coin.Outline = new UiOutline(Theme.Ink, unit / 70);
            }
        }

        /// <summary>The whole of a picture that has no background, before a glow.</summary>
        public UiImage Exhibit(UiRect at, Picture? picture, Color glow)
        {
            var place = parent.Node("Exhibit", at);
            place.Glow(At.Centre(0, 0, at.Size.X * 0.95f, at.Size.Y * 0.85f), glow.WithAlpha(0.5f));
            var image = place.Picture("Picture", At.Fill(), picture);
            image.Fit = PictureFit.Contain;
            return image;
        }

        /// <summary>
        /// A bobbing note whose arrow points down or to the left. It starts hidden and blocks nothing.
        /// </summary>
        public SceneObject Hint(string name, UiRect at, string textId, bool pointsLeft)
        {
            var hint = parent.Node(name, at).PopsIn(delay: 0.3f).Hidden();
            hint.Add(new UiMotion { Bob = pointsLeft ? new(12, 0) : new(0, 10), PeriodSeconds = 0.9f });
            var note = hint.Plate("Note", At.Fill());
            (note.Color, note.Border) = (Theme.Night, new UiOutline(Theme.Gold, 2.5f));
            note.Object.Label(textId, At.Fill(16, 2), TextStyle.Heading with { Size = 20 });
            var beside = pointsLeft ? At.Left(-50, 0, 46, 46) : At.Bottom(0, -50, 46, 46);
            var arrow = hint.Icon(beside, Icons.Arrow, Theme.Gold);
            arrow.Outline = new UiOutline(Theme.Ink, 3);
            arrow.Transform.LocalRotation = Quaternion.Euler(0, 0, pointsLeft ? 90 : 180);
            return hint;
        }
    }

    /// <summary>Binds a button to the garage, which is put together after its buttons.</summary>
    public static UiButton Asks(this UiButton button, Action<GaraManager> action) =>
        button.OnClick(() => action(Singleton<GaraManager>.Required));
}
