namespace Pelorix.Driver;

/// <summary>
/// Keeps a wheelie up by tapping the key, as a person does: it sees the bike a reaction time late, allows a little for
/// the way the nose is moving, and cannot tap faster than a finger can.
/// </summary>
public sealed class WheelieRider(Player player, double reactionSeconds = 0.24)
{
    private const float AimDegrees = 40;
    private const float AnticipationSeconds = 0.15f;
    private const double ShortestTapSeconds = 0.1;

    private readonly Queue<(double Time, bool Presses)> intentions = new();
    private double lastChange;
    private bool wantsPress;

    /// <summary>Call before each frame.</summary>
    public void Ride()
    {
        var bike = player.Bike;
        var rise = -Vector3.Dot(bike.rb.AngularVelocity, bike.Transform.Right) * Maths.RadiansToDegrees;
        intentions.Enqueue((Time.Now + reactionSeconds, rise * AnticipationSeconds - bike.Pitch < AimDegrees));
        while (intentions.TryPeek(out var next) && next.Time <= Time.Now)
        {
            wantsPress = intentions.Dequeue().Presses;
        }

        if (wantsPress != Input.IsDown(Key.Space) && Time.Now - lastChange >= ShortestTapSeconds)
        {
            lastChange = Time.Now;
            player.SetKey(Key.Space, wantsPress);
        }
    }
}
