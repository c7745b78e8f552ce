namespace Pelorix.Content;

/// <summary>The few words that the screens of a ride add to the <see cref="Kit"/>.</summary>
internal static class RideKit
{
    /// <summary>The gap between the overlay and the window's edge.</summary>
    public const float Margin = 24;

    /// <summary>The seconds that a panel takes to come in.</summary>
    private const float EntranceTime = 0.3f;

    extension(SceneObject parent)
    {
        /// <summary>Upright dark glass with a coloured rim: the body of controls and instruments.</summary>
        public UiImage Glass(string name, UiRect at, Color rim, float radius = UiImage.Round)
        {
            var glass = parent.Plate(name, at);
            glass.Skew = 0;
            glass.Radius = radius;
            glass.Border = new UiOutline(rim, 2.5f);
            return glass;
        }

        /// <summary>A circle's outline, which fills clockwise.</summary>
        public UiImage Ring(string name, UiRect at, Color color, float width) => parent.Node(name, at).Add(new UiImage
        {
            Color = color.WithAlpha(0),
            Radius = UiImage.Round,
            Border = new UiOutline(color, width),
            FillMode = FillMode.Clockwise,
        });

        /// <summary>Runs an action each time the object has come in.</summary>
        public SceneObject OnceShown(Action action)
        {
            var relay = parent.Add(new AnimEvent { act = action });
            return parent.Add(new Cue { Seconds = EntranceTime, Ended = relay.Call }).Object;
        }

        /// <summary>Starts the object hidden, and hides it again some seconds after each time it has come in.</summary>
        public AutoHide Fleeting(float seconds)
        {
            var panel = parent.Hidden().Add(new AutoHide { time = seconds });
            parent.OnceShown(panel.Hide);
            return panel;
        }
    }

    /// <summary>Binds a button to the overlay, which is put together after its buttons.</summary>
    public static UiButton Calls(this UiButton button, Action<UiManager> action) =>
        button.OnClick(() => action(Singleton<UiManager>.Required));
}
