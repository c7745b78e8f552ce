/*
 * Checks the running game after each frame and throws at the first broken rule. AfterFrame does
 * the cheap work itself, which is the tally, the balance and the bike's position, and calls
 * MakeRound about once a second for the searches that go through the whole scene. It has to be
 * called once per frame, because it counts time by the player's frame length.
 */
namespace Pelorix.Driver;

/// <summary>Looks over a player's shoulder, and throws when the game is in a state that it must never be in.</summary>
internal sealed class Inspector(Player player, Tally tally, Itinerary itinerary, GrowthWatch growth)
{
    private const double RoundSeconds = 1;

    /// <summary>No map goes down this far, in metres.</summary>
    private const float Abyss = -300;

    private readonly DeadEndWatch deadEnds = new(player);
    /// <summary>
    /// Starts at zero, so the first frame already makes a round.
    /// </summary>
    private double nextRound;

    public void AfterFrame()
    {
        tally.Frames++;
        tally.Seconds += player.FrameSeconds;
        if (Money.instance is { money: var balance })
        {
            Require(float.IsFinite(balance) && balance >= 0, "The balance is", balance);
            tally.Digest(balance);
        }

        if (GameManager.Instance is { isStop: false, moto: { } bike })
        {
            var place = bike.Transform.Position;
            Require(place.Y > Abyss, "The run goes on with the bike at", place);
            tally.Digest(place.X + place.Y + place.Z);
            tally.MetresRidden += bike.controller.rb.Speed * Time.Delta;
        }

        // Frame length is used here and not Time.Delta, so rounds go on while the game's time
        // stands still.
        nextRound -= player.FrameSeconds;
        if (nextRound <= 0)
        {
            // The wait is set afresh and not added to, so a frame of 3 s makes one round, which
            // counts as 1 s for the dead ends.
            nextRound = RoundSeconds;
            MakeRound();
        }
    }

    private static void Require<T>(bool holds, string otherwise, T value)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"{otherwise} {value}.");
        }
    }

    private void MakeRound()
    {
        List<SceneObject> objects = [.. Scenes.Objects];
        Require(Prefs.GetFloat("Money") >= 0, "The stored balance is", Prefs.GetFloat("Money"));
        var error = player.LogLines.FirstOrDefault(line => line.Level == LogLevel.Error);
        Require(error is null, "The log has the error", error?.Text);
        FiniteNumbers.Check(objects, player.Texts);
        itinerary.Note(objects);
        deadEnds.Check(RoundSeconds);
        growth.Check(objects);
    }
}
