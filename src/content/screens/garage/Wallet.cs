namespace Pelorix.Content;

/// <summary>
/// The balance in the garage's corner, the reward that flies into it, and the offer when it falls short.
/// </summary>
internal static class Wallet
{
    private const float FlightSeconds = 1.3f;

    /// <summary>The share of its time for which a reward rests in the middle before it flies.</summary>
    private const float RestShare = 0.62f;

    /// <summary>The share of its time at which a reward first covers the balance.</summary>
    private const float LandingShare = 0.86f;

    public static Money Build(SceneObject canvas)
    {
        // The balance is built last, to stay bright over the popups in which it matters.
        var money = canvas.Add(new Money());
        OutOfMoneyScreen.Build(canvas, money);
        var balance = canvas.MoneyPill("Balance", At.TopRight(GarageKit.Margin, 28, 200, 48));
        var flier = canvas.Node("Reward", At.Centre(0, 0, 420, 100)).Hidden();
        flier.Glow(At.Centre(0, 0, 460, 190), Theme.Ink.WithAlpha(0.7f));
        var sum = flier.Text("Sum", At.Fill(), TextStyle.Shout with { Size = 84 });
        sum.Icon = Icons.Coin;
        var anim = flier.Add(new AnimMoney { mText = sum });
        void Landed()
        {
            balance.Alpha = 1;
            anim.OnDone();
        }

        flier.Add(new Cue { Seconds = FlightSeconds, Show = share => Fly(flier, balance, share), Ended = Landed });
        (money.moneyTxt, money.anim) = (balance, anim);
        return money;
    }

    private static void Fly(SceneObject flier, UiText balance, float share)
    {
        var goal = (balance.Rect.ScreenArea.Centre - Screen.Size / 2) / UiCanvas.Scale;
        var flown = Maths.SmoothStep(RestShare, 1, share);
        flier.Require<UiRect>().Position = goal * flown;
        flier.Transform.LocalScale = new Vector3(float.Lerp(0.3f, 1, Maths.SmoothStep(0, 0.12f, share) - flown));

        // The old sum makes way before the reward lands on it, so that the two never read as one number.
        balance.Alpha = 1 - Maths.SmoothStep(LandingShare - 0.1f, LandingShare, share);
    }
}
