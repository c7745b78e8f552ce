/*
 * Creates the cards and pointers of the tutorial, hidden, and hands them to a TutControl, which
 * holds them as its steps. Each numbered hint pairs a card with a pointer node, and a HintPointer
 * lays that node over the real control, so the hints need no positions of their own. PointAt draws
 * the outline and the hand, and DiedScreen uses it too for the garage hint, which is built there
 * and only passed through here.
 */
namespace Pelorix.Content;

/// <summary>The tutorial's steps: a card at the top that names the key, and a pointer on the button.</summary>
internal static class TutorialHints
{
    private const int Steps = 4;

    private static readonly TextStyle Sentence =
        TextStyle.Body with { Size = 22, Weight = TextWeight.Bold, Align = TextAlign.Left };

    public static TutControl Build(SceneObject hints, RideControls controls, SceneObject firstPose, SceneObject garage)
    {
        var wheelie = controls.Wheelie.Object;
        // Both brakes are given because only the one in the layout that is shown can be pointed
        // at; HintPointer picks the first live one.
        SceneObject[] brakes = [controls.SliderPedals.Brake.Object, controls.TiltPedals.Brake.Object];
        return new TutControl
        {
            ClickWheelie = Hint(hints, 1, "tut_wheelie", Key.Space, UiImage.Round, wheelie),
            ClickBack = Hint(hints, 2, "tut_brake", Key.S, 28, brakes),
            ClickWheelieSecond = Hint(hints, 3, "tut_hold", Key.Space, UiImage.Round, wheelie),
            ClickStunt = Hint(hints, 4, "tut_pose", Key.Digit1, UiImage.Round, firstPose),
            EndTuto = EndCard(hints),
            TutGara = garage,
            btnRevWheel = controls.ReverseWheelie.Object,
        };
    }

    /// <summary>
    /// A breathing outline around an object, and a hand that taps it from the left or the upper left.
    /// </summary>
    public static void PointAt(SceneObject target, float radius, bool isFromLeft = false)
    {
        // The negative inset sets the outline 9 outside the target on each side.
        var outline = target.Ring("Outline", At.Fill(-9), Color.White, 4);
        outline.Radius = radius;
        outline.Object.Pulses(0.08f);

        // From the left, the hand's box ends 22 short of the target: -82 + 60.
        var place = isFromLeft ? At.Left(-82, 0, 60, 60) : At.TopLeft(-44, -40, 60, 60);
        target.TappingHand(place, degrees: isFromLeft ? -90 : -135, bob: -14);
    }

    private static SceneObject Hint(
        SceneObject hints, int step, string id, Key key, float radius, params SceneObject[] controls)
    {
        var hint = hints.Node($"Step{step}").Add(new UiTransition()).Object.Hidden();
        var card = Card(hint, Theme.Gold);
        // The cap is centred 66 from the card's left edge and the text starts at 130, so a cap
        // wider than 128 would run into the text.
        card.KeyCap(key, width => At.Centre(-214, 2, 18 + 1.25f * width, 36));
        card.Label("tut_step", At.TopLeft(130, 10, 300, 15), Heading(Theme.Mist), step, Steps);
        card.Label(id, At.Fill(130, 26, 20, 6), Sentence);

        // Has no size of its own; HintPointer sets position and size on each late frame.
        var pointer = hint.Node("Pointer", At.Centre(0, 0, 0, 0));
        // HintPointer requires this group and fades the whole pointer through it.
        pointer.Add(new UiGroup());
        pointer.Add(new HintPointer(controls));

        // The pose buttons come up right above the wheelie button.
        PointAt(pointer, radius, isFromLeft: key == Key.Space);
        return hint;
    }

    private static SceneObject EndCard(SceneObject hints)
    {
        // Has neither pointer nor step number, and stays hidden until the tutorial shows it.
        var card = Card(hints, Theme.Green).Hidden();
        card.Label("tut_done_title", At.TopLeft(26, 10, 360, 15), Heading(Theme.Green));
        card.Label("tut_done", At.Fill(26, 26, 160, 6), Sentence with { Size = 18 });
        // Takes up 150 at the right; the text's inset of 160 keeps clear of it. A click without a
        // TutControl does nothing.
        card.Button("EndTutorial", At.Right(20, 5, 130, 46), Tone.Primary, "tut_got_it")
            .WithKeys(Key.Enter)
            .OnClick(() => TutControl.Instance?.HideTut5());
        return card;
    }

    private static TextStyle Heading(Color color) =>
        TextStyle.Caption with { Size = 14, Color = color, Align = TextAlign.Left };

    private static SceneObject Card(SceneObject parent, Color rim)
    {
        var card = parent.Plate("Card", At.Top(0, 86, 560, 80));
        card.Border = new UiOutline(rim, 2.5f);
        return card.Object.PopsIn(0.8f);
    }
}
