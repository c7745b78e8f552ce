/*
 * Builds a grid of six pose buttons, with a lock over each, and a notice that hides itself. The
 * constructor turns UnlockTimes into buttons, so that table sets both their number and their
 * order. UnlockButton gets the lock, the progress ring, the time and the burst animation, and the
 * burst reports back to it through DoneUnlock when it ends.
 */
using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>The six pose buttons above the wheelie button, and the notice that one of them has been earned.</summary>
internal sealed class PoseButtons
{
    private const float Size = 72;
    private const int Columns = 3;

    /// <summary>The seconds of unbroken wheelie that earn each pose.</summary>
    private static readonly float[] UnlockTimes = [0, 4, 6, 8, 10, 12];

    public PoseButtons(SceneObject screen)
    {
        // The index ties together the time, the icon, the key and the place in Buttons, so a new
        // entry in the table needs an icon as well.
        Buttons = [.. UnlockTimes.Select((seconds, index) => Button(screen, index, seconds))];

        var notice = screen.Plate("PoseNotice", At.BottomRight(Margin + 4, 536, 280, 62));
        notice.Border = new UiOutline(Tone.Special.Top, 2);
        Notice = notice.Object.SlidesIn(200, 0).Fleeting(3);
        notice.Object.Icon(At.Left(16, 0, 36, 36), Icons.Unlocked, Theme.Gold);
        var style = TextStyle.Body with { Size = 19, Weight = TextWeight.Bold, Align = TextAlign.Left };
        NoticeText = notice.Object.Text("Text", At.Fill(64, 6, 14, 6), style);
    }

    public List<UnlockButton> Buttons { get; }

    public AutoHide Notice { get; }

    public UiText NoticeText { get; }

    private static UnlockButton Button(SceneObject screen, int index, float seconds)
    {
        // Places count from the bottom right corner, so the column is flipped to read from left to
        // right. Index 4 gives row 1, column 1: Margin + 82 from the right and 446 - 96 = 350 from
        // the bottom.
        var (row, column) = Math.DivRem(index, Columns);
        var at = At.BottomRight(Margin + (Columns - 1 - column) * (Size + 10), 446 - row * (Size + 24), Size, Size);
        var face = screen.Slab($"Pose{index + 1}", at, Tone.Special, lean: 0, UiImage.Round).Object;
        face.PopsIn(0.3f, delay: 0.025f * index).Icon(At.Fill(7), PoseIcons.All[index]);

        var cover = face.Box("Lock", At.Fill(-1), Theme.Ink.WithAlpha(0.58f), UiImage.Round).Object;
        // The group lets one alpha fade the cover together with its rings and tag.
        var fade = cover.Add(new UiGroup());
        cover.Ring("Track", At.Fill(), Theme.Steel, 5);
        var progress = cover.Ring("Progress", At.Fill(), Theme.Gold, 5);
        var tag = cover.Glass("Needs", At.Centre(0, -12, 54, 23), Theme.Steel).Object;
        tag.Text("Seconds", At.Fill(5, 0), TextStyle.Number with { Size = 14 }, $"{seconds}s").Icon = Icons.Lock;

        // Starts disabled and waits for the UnlockButton, which holds it as its animator. The
        // button is looked up when the cue ends because it is added to the face after the cue.
        var burst = face.Add(new Cue
        {
            Seconds = 0.45f,
            Enabled = false,
            Show = time =>
            {
                progress.Fill = 1;
                fade.Alpha = 1 - time;
                cover.Transform.LocalScale = new Vector3(1 + 0.8f * Ease.OutCubic.Apply(time));
            },
            Ended = () => face.Require<UnlockButton>().DoneUnlock(),
        });
        // Adding the index to Key.Digit1 relies on the digit keys following one another: index 5
        // gives Digit6.
        return face.Add(new UnlockButton
        {
            ObjLock = cover,
            fill = progress,
            btn = face.Add(new UiButton { GreysOut = false }).WithKeys(Key.Digit1 + index),
            animator = burst,
            timeUnlock = seconds,
        });
    }
}
