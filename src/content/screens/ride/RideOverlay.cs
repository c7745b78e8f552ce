/*
 * Assembles the whole interface of a ride in one constructor. The order of its steps matters
 * twice: what is built later is drawn over what came before, and the parts must exist before the
 * components that refer to them. First come the controls and displays under the "Ride" node, then
 * the wallet, then the popups beside that node. Money, TutControl and UiManager are created from
 * those parts, and UiManager comes last because it refers to nearly all of them. After that the
 * class only exposes the results.
 */
using static Pelorix.Content.RideKit;

namespace Pelorix.Content;

/// <summary>
/// All that is drawn over a ride, wired to the rules that work it. The middle of the screen is left to the bike, and
/// the middle of the bottom edge to the ad banner.
/// </summary>
public sealed class RideOverlay
{
    private const float Top = 18;

    public RideOverlay(SceneObject scene, GameMode mode, Bike trialBike)
    {
        // A police ride changes the layout in two ways: the stunt row moves down by the height of
        // the chase display, and the parkour bar gets index 0 instead of 1.
        var isPatrolled = mode == GameMode.Police;
        Root = scene.Canvas("Overlay").Hidden();
        var screen = Root.Node("Ride").Add(new UiTransition()).Object;

        // The tutorial's pointers lie beneath the controls, whose keys must stay readable.
        var hints = screen.Node("Tutorial");
        MenuButtons(screen);
        var controls = new RideControls(screen);
        var dial = SpeedDial.Build(screen);
        var stunt = new StuntDisplay(screen, isPatrolled ? Top + ChaseDisplay.Height : Top);
        var poses = new PoseButtons(screen);
        var chase = new ChaseDisplay(screen);
        var police = new ModeBar(screen, GameMode.Police, 0, ui => ui.ClickUnlockPolice());
        var parkour = new ModeBar(screen, GameMode.Parkour, isPatrolled ? 0 : 1, ui => ui.ClickUnlockParkour());
        // Wallet hangs its node on Root, so Root must be set by now. Built ahead of the popups,
        // the balance lies beneath them.
        Money = scene.Add(Wallet(stunt));

        // Later popups lie over earlier ones.
        var tryPlayer = TryPlayerScreen.Build(Root, trialBike);
        var enterParkour = EnterParkourScreen.Build(Root);
        var pause = PauseScreen.Build(Root);
        var (died, garageHint) = DiedScreen.Build(Root);
        // Built only for a parkour ride. In other modes nothing is created and the property is
        // null.
        ParkourResult = mode == GameMode.Parkour ? ParkourResultScreen.Build(Root) : null;
        var chooser = ModeChooserScreen.Build(Root, isMain: false);
        var unlockPolice = UnlockScreen.Build(Root, GameMode.Police);
        var unlockParkour = UnlockScreen.Build(Root, GameMode.Parkour);
        var settings = SettingsScreen.Build(Root);
        var rate = RateScreen.Build(Root);

        // Has to wait for the controls, the pose buttons and the hint from the died popup. It
        // still draws beneath the controls, because it fills the node that was created before
        // them.
        Tutorial = scene.Add(TutorialHints.Build(hints, controls, poses.Buttons[0].Object, garageHint));
        // Buttons bound with Calls look this manager up when they are clicked, which is why they
        // could be built before it existed. The pose buttons go in twice, as single buttons and as
        // the whole array, so both must keep the same order.
        Manager = Root.Add(new UiManager
        {
            uiScreen = screen,
            ad = screen.ImmersiveAd("ride", At.TopLeft(Margin, 328, 208, 84)),

            buttonBikeUi = controls.SliderLayout,
            horizontalVal = controls.Steering,
            forward = controls.SliderPedals.Throttle,
            backward = controls.SliderPedals.Brake,
            shakeBikeUi = controls.TiltLayout,
            forward1 = controls.TiltPedals.Throttle,
            backward1 = controls.TiltPedals.Brake,
            wheelie = controls.Wheelie,
            reverseWheelie = controls.ReverseWheelie,

            speedTxt = dial.Speed,
            gearTxt = dial.Gear,
            angleTxt = stunt.Angle,
            colorAngle = StuntDisplay.AngleColours,
            backFlipUi = stunt.Flips,
            countFlip = stunt.FlipCount,

            skill1 = poses.Buttons[0].btn,
            skill2 = poses.Buttons[1].btn,
            skill3 = poses.Buttons[2].btn,
            skill4 = poses.Buttons[3].btn,
            skill5 = poses.Buttons[4].btn,
            skill6 = poses.Buttons[5].btn,
            unlockbtns = poses.Buttons,
            noticeUnlock = poses.Notice,
            unlockTxt = poses.NoticeText,

            noticeViolent = chase.Spotted,
            noticeNearby = chase.Nearby,
            Escaped = chase.Escaped,
            slider = chase.Bar,
            sliderHighlight = chase.Highlight,
            distance = chase.Distance,
            countChase = chase.Countdown,
            arrObj = chase.Compass,
            arrowUi = chase.Arrow,

            icUnlockPolice = police.Root,
            fillPolice = police.Fill,
            fillPoliceTxt = police.Progress,
            noticeUnlockPolice = police.Notice,
            popupUnlockPolice = unlockPolice.Object,
            icUnlockParkour = parkour.Root,
            fillParkour = parkour.Fill,
            fillParkourTxt = parkour.Progress,
            noticeUnlockParkour = parkour.Notice,
            popupUnlockParkour = unlockParkour.Object,

            PopupPause = pause,
            PopupSetting = settings,
            PopupMap = chooser.Object,
            chooseModePopup = chooser,
            popupDied = died,
            popupRate = rate,
            tryPlayerPopup = tryPlayer,
            popEnterParkour = enterParkour.Object,
        });
    }

    /// <summary>The canvas. It starts hidden.</summary>
    public SceneObject Root { get; }

    /// <summary>
    /// Sits on the canvas itself, whereas Money and Tutorial sit on the scene object, outside the
    /// canvas that starts hidden.
    /// </summary>
    public UiManager Manager { get; }

    public Money Money { get; }

    public TutControl Tutorial { get; }

    /// <summary>
    /// Null unless the mode is Parkour, so check it before use.
    /// </summary>
    public PopupEndParkour? ParkourResult { get; }

    private static void MenuButtons(SceneObject screen)
    {
        var corner = screen.Node("Menu").SlidesIn(0, 80);
        corner.IconButton("Pause", At.TopLeft(Margin, Top, 56, 56), Tone.Quiet, Icons.Pause)
            .WithKeys(Key.Escape)
            .Calls(ui => ui.ShowPause());
        // The pause button covers 24 to 80 from the left, so this one, starting at 92, leaves a
        // gap of 12.
        corner.IconButton("Camera", At.TopLeft(Margin + 68, Top, 56, 56), Tone.Quiet, Icons.Camera)
            .WithKeys(Key.C)
            .Calls(ui => ui.SwitchCam());
    }

    /// <summary>The balance stays up when the run has ended, to show what the run has added.</summary>
    private Money Wallet(StuntDisplay stunt)
    {
        // A child of the canvas and not of the "Ride" node, so hiding that node leaves the balance
        // in view.
        var wallet = Root.Node("Wallet");
        // The balance pill reaches from 20 down to 66, so the pickup sits 8 below it.
        var pickup = wallet.Slab("Pickup", At.TopRight(Margin + 8, 74, 116, 36), Tone.Primary, radius: 8).Object;
        pickup.Icon(At.Left(14, 0, 18, 18), Icons.Plus, Theme.Ink);
        var figure = TextStyle.Number with { Size = 25, Color = Theme.Ink };
        // Money drives the run panel of the stunt display (earnings, seconds and combo), while
        // UiManager gets the same display's angle and flips. The pickup panel starts hidden, and
        // hides again one second after each time it has slid in.
        return new Money
        {
            moneyTxt = wallet.MoneyPill("Balance", At.TopRight(Margin, Top + 2, 184, 46)),
            panelAdd = pickup.SlidesIn(0, -50).Fleeting(1),
            panelValue = pickup.Text("PickupValue", At.Fill(34, 0, 12, 0), figure),
            addingObj = stunt.Run,
            addingMoneyTxt = stunt.Earned,
            timeTxt = stunt.Seconds,
            comboObj = stunt.Combo,
            comboTxt = stunt.ComboCount,
        };
    }
}
