namespace Pelorix.Outside;

/// <summary>
/// The few shapes that test ads are made of. They are plain on purpose: an ad is not part of the game's look.
/// </summary>
public static class CardParts
{
    /// <summary>Ads in the layout lie over the game's screens, and full-screen ads over everything.</summary>
    public const int InlineOrder = 140, FullScreenOrder = 300;

    /// <summary>An immersive ad belongs to its scene, and is covered with it while the next one loads.</summary>
    public const int ImmersiveOrder = 10;

    public const string TestWords = "TEST AD";

    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Charcoal = Color.Hex(0x1D2433);
    public static readonly Color Grey = Color.Hex(0x667085);

    /// <summary>An ad's canvas, which outlasts scene changes as a view of the system would.</summary>
    public static SceneObject Canvas(string name, int order) =>
        new SceneObject(name).Add(new UiCanvas { SortOrder = order }).Object;

    /// <summary>A canvas that hides the game and keeps every touch from it.</summary>
    public static SceneObject Backdrop(string name, int order)
    {
        var canvas = Canvas(name, order);
        canvas.CardBox("Backdrop", Fill(), Color.Hex(0x10141F)).Object.Add(new UiBlocker());
        return canvas;
    }

    public static SceneObject SpawnKept(SceneObject canvas)
    {
        Scenes.Spawn(canvas).KeepAcrossScenes();
        return canvas;
    }

    /// <summary>A rectangle measured from its parent's top left corner.</summary>
    public static UiRect Place(float left, float top, float width, float height) => new()
    {
        AnchorMin = Vector2.UnitY,
        AnchorMax = Vector2.UnitY,
        Position = new(left + width / 2, -top - height / 2),
        Size = new(width, height),
    };

    public static UiRect Fill(float margin = 0) =>
        new() { AnchorMin = default, AnchorMax = Vector2.One, Size = new(-2 * margin) };

    extension(SceneObject parent)
    {
        public UiImage CardBox(string name, UiRect at, Color color, float radius = 0) =>
            parent.AddChild(name).Add(at).Object.Add(new UiImage { Color = color, Radius = radius });

        public UiText CardText(string text, UiRect at, float size, Color color, TextAlign align = TextAlign.Left) =>
            parent.AddChild("Text").Add(at).Object
                .Add(new UiText { Text = text, FontSize = size, Color = color, Align = align });

        /// <summary>The advertiser's logo on its colours.</summary>
        public void CardArt(Creative creative, UiRect at, float radius)
        {
            var art = parent.CardBox("Art", at, creative.Light, radius);
            art.Gradient = creative.Dark;
            var side = MathF.Min(at.Size.X, at.Size.Y);
            if (side > 100)
            {
                var halo = new UiRect { Size = new(side * 0.8f) };
                art.Object.CardBox("Halo", halo, Color.White.WithAlpha(0.14f), UiImage.Round);
                side *= 0.7f;
            }

            var logo = art.Object.AddChild("Logo");
            logo.Add(new UiRect { Size = new(side * 0.68f) });
            logo.Add(new UiIcon { Icon = creative.Logo });
        }

        /// <summary>The yellow mark that no test ad goes without.</summary>
        public void TestMark(UiRect at) => parent.CardBox("Mark", at, Yellow, 4).Object
            .CardText(TestWords, Fill(), at.Size.Y * 0.62f, Charcoal, TextAlign.Center);

        public UiButton CardButton(string name, string text, UiRect at, Color color, Action onClick)
        {
            var face = parent.CardBox(name, at, color, UiImage.Round).Object;
            face.CardText(text, Fill(4), MathF.Min(20, at.Size.Y * 0.44f), Color.White, TextAlign.Center);
            var button = face.Add(new UiButton());
            button.Clicked += onClick;
            return button;
        }
    }
}
