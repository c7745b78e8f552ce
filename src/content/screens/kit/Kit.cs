namespace Pelorix.Content;

/// <summary>
/// The words in which screens are written. Each adds a child to an object; later children lie on top.
/// </summary>
public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>The root of a screen, whose labels follow the language.</summary>
        public SceneObject Canvas(string name, int order = ScreenOrder.Scene)
        {
            var canvas = parent.AddChild(name);
            canvas.Add(new UiCanvas { SortOrder = order });
            canvas.Add(new LocalizationControl());
            return canvas;
        }

        /// <summary>An empty rectangle, the whole of its parent unless told otherwise.</summary>
        public SceneObject Node(string name, UiRect? at = null) => parent.AddChild(name).Add(at ?? At.Fill()).Object;

        public UiImage Box(string name, UiRect at, Color color, float radius = 0) =>
            parent.Node(name, at).Add(new UiImage { Color = color, Radius = radius });

        /// <summary>A solid card, for menus.</summary>
        public UiImage Panel(string name, UiRect at) => parent.Node(name, at).Add(new UiImage
        {
            Color = Theme.Dusk,
            Gradient = Theme.Night,
            Radius = 22,
            Border = new UiOutline(Theme.Steel, 2),
            Shadow = Theme.DropShadow,
        });

        /// <summary>A dark recess in a panel, for a row or a figure.</summary>
        public UiImage Well(string name, UiRect at) => parent.Box(name, at, Theme.Ink.WithAlpha(0.5f), 14);

        /// <summary>A leaning plate of dark glass, for whatever lies over the world.</summary>
        public UiImage Plate(string name, UiRect at) => parent.Node(name, at).Add(new UiImage
        {
            Color = Theme.Night.WithAlpha(0.78f),
            Gradient = Theme.Ink.WithAlpha(0.84f),
            Radius = 10,
            Skew = Theme.Lean,
            Border = new UiOutline(Theme.Mist.WithAlpha(0.3f), 1.5f),
        });

        /// <summary>A leaning, glossy slab of colour on a darker lip: the body of buttons and ribbons.</summary>
        public UiImage Slab(string name, UiRect at, Tone tone, float lean = Theme.Lean, float radius = 12) =>
            parent.Node(name, at).Add(new UiImage
            {
                Color = tone.Top,
                Gradient = tone.Bottom,
                Radius = radius,
                Skew = lean,
                Border = new UiOutline(tone.Top.Lighter(0.35f).WithAlpha(0.55f), 1.5f),
                Shadow = new UiShadow(tone.Lip, new Vector2(-5 * lean, -5)),
            });

        /// <summary>A soft round light, to put behind a prize.</summary>
        public UiImage Glow(UiRect at, Color color) => parent.Node("Glow", at).Add(
            new UiImage { Color = color, Radius = UiImage.Round, Blur = MathF.Min(at.Size.X, at.Size.Y) });

        public UiImage Picture(string name, UiRect at, Picture? picture, float radius = 0) =>
            parent.Node(name, at).Add(new UiImage { Picture = picture, Radius = radius });

        public UiIcon Icon(UiRect at, VectorIcon icon, Color? color = null) =>
            parent.Node("Icon", at).Add(new UiIcon { Icon = icon, Color = color ?? Color.White });

        /// <summary>A text that the rules write, or one that is the same in every language.</summary>
        public UiText Text(string name, UiRect at, TextStyle style, string text = "") =>
            parent.Node(name, at).Add(style.Write(text));

        /// <summary>A text of the table, named after its id, that follows the language.</summary>
        public UiText Label(string id, UiRect at, TextStyle style, params object[] arguments)
        {
            var text = parent.Text(id, at, style);
            text.Object.Add(new LocalizationValue { txt = text, idText = id, arguments = arguments })
                .Show(Texts.English(id));
            return text;
        }

        /// <summary>An empty bar in a leaning trough. Returns the image whose fill shows the progress.</summary>
        public UiImage Bar(string name, UiRect at, Tone tone)
        {
            var trough = parent.Box(name, at, Theme.Ink.WithAlpha(0.85f), 7);
            trough.Skew = Theme.Lean;
            trough.Border = new UiOutline(Theme.Steel, 1.5f);
            return trough.Object.Node("Fill", At.Fill(3.5f)).Add(
                new UiImage { Color = tone.Top, Gradient = tone.Bottom, Radius = 4, Skew = Theme.Lean, Fill = 0 });
        }

        /// <summary>A sum of money beside a coin; about 190 by 46 suits it. Returns the sum's text.</summary>
        public UiText MoneyPill(string name, UiRect at)
        {
            var pill = parent.Plate(name, at).Object;
            var coin = at.Size.Y * 1.2f;
            pill.Icon(At.Left(-coin * 0.3f, 0, coin, coin), Icons.Coin).Outline = new UiOutline(Theme.Ink, 2);
            var style = TextStyle.Number with { Size = at.Size.Y * 0.58f, Color = Theme.Gold, Align = TextAlign.Right };
            return pill.Text("Amount", At.Fill(coin * 0.8f, 0, 16, 0), style, "0");
        }

        /// <summary>A hand that taps at something. It points up, until it is turned by some degrees.</summary>
        /// <param name="bob">How far up and down it travels.</param>
        public SceneObject TappingHand(UiRect at, float degrees, float bob, float outline = 3)
        {
            var hand = parent.Icon(at, Icons.Hand);
            hand.Outline = new UiOutline(Theme.Ink, outline);
            hand.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return hand.Object.Add(new UiMotion { Bob = new Vector2(0, bob), PeriodSeconds = 0.8f }).Object;
        }

        /// <summary>Starts the object switched off.</summary>
        public SceneObject Hidden()
        {
            parent.Active = false;
            return parent;
        }

        /// <summary>
        /// Makes the object slide in from an offset whenever it is shown, and back when it is hidden.
        /// </summary>
        public SceneObject SlidesIn(float fromX, float fromY, float delay = 0) =>
            parent.Add(new UiTransition { Offset = new Vector2(fromX, fromY), Delay = delay, Seconds = 0.34f }).Object;

        /// <summary>Makes the object spring to its size whenever it is shown.</summary>
        public SceneObject PopsIn(float fromScale = 0.6f, float delay = 0) =>
            parent.Add(new UiTransition { Scale = fromScale, Delay = delay }).Object;

        /// <summary>Makes the object breathe, to draw the eye.</summary>
        public SceneObject Pulses(float swell = 0.04f) => parent.Add(new UiMotion { Swell = swell }).Object;
    }
}
