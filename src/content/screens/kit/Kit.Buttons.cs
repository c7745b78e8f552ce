namespace Pelorix.Content;

// Buttons, and the keys that press them.
public static partial class Kit
{
    private const float KeyCapHeight = 20;
    private const float SpaceBarWidth = 64;

    extension(SceneObject parent)
    {
        /// <summary>A button with a text of the table; about 260 by 64 suits it.</summary>
        public UiButton Button(string name, UiRect at, Tone tone, string textId, VectorIcon? icon = null)
        {
            var (button, text) = parent.BlankButton(name, at, tone, icon);
            text.Object.Add(new LocalizationValue { txt = text, idText = textId }).Show(Texts.English(textId));
            return button;
        }

        /// <summary>A button whose text the rules write, such as a price.</summary>
        public (UiButton Button, UiText Text) BlankButton(string name, UiRect at, Tone tone, VectorIcon? icon = null)
        {
            var face = parent.Slab(name, at, tone).Object;
            var style = TextStyle.Heading with { Size = at.Size.Y * 0.42f, Color = tone.Text };
            var text = face.Text("Text", At.Fill(20, 4), style);
            text.Icon = icon;
            text.IconColor = icon == Icons.Coin ? Color.White : tone.Text;
            text.Shadow = Emboss(tone);
            return (face.Add(new UiButton()), text);
        }

        /// <summary>An upright button that shows only an icon; about 56 by 56 suits it.</summary>
        public UiButton IconButton(string name, UiRect at, Tone tone, VectorIcon icon)
        {
            var face = parent.Slab(name, at, tone, lean: 0, radius: at.Size.Y * 0.26f).Object;
            face.Icon(At.Fill(at.Size.Y * 0.21f), icon, tone.Text).Shadow = Emboss(tone);
            return face.Add(new UiButton());
        }

        /// <summary>Lets keys press this control, and shows the first of them on its lower edge.</summary>
        public SceneObject WithKeys(params Key[] keys)
        {
            parent.Add(new UiKey(keys));
            parent.KeyCap(keys[0], width => At.Bottom(0, -KeyCapHeight * 0.72f, width, KeyCapHeight));
            return parent;
        }

        /// <summary>
        /// The picture of a key. It is placed by a function of its width, which follows the key's name.
        /// </summary>
        public SceneObject KeyCap(Key key, Func<float, UiRect> at)
        {
            var name = NameOf(key);
            var width = key == Key.Space ? SpaceBarWidth : 14 + 8 * name.Length;
            var cap = parent.Box("Key", at(width), Color.Hex(0xF4F7FF), 5);
            cap.Shadow = new UiShadow(Theme.Ink.WithAlpha(0.75f), new Vector2(0, -2));
            var size = cap.Rect.Size.Y * 0.62f;
            var style = TextStyle.Caption with { Size = size, Color = Theme.Night, Tracking = 0.02f };
            var text = cap.Object.Text("Name", At.Fill(2, 0), style, name);

            // The other keys have their names printed on them, the same in every country.
            if (key == Key.Space)
            {
                text.Object.Add(new LocalizationValue { txt = text, idText = "key_space" });
            }

            return cap.Object;
        }
    }

    extension(UiButton button)
    {
        public UiButton WithKeys(params Key[] keys)
        {
            button.Object.WithKeys(keys);
            return button;
        }

        public UiButton OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }
    }

    internal static UiShadow? Emboss(Tone tone) =>
        tone.Text == Color.White ? new UiShadow(tone.Lip, new Vector2(0, -2)) : null;

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString().Replace("Digit", ""),
    };
}
