namespace Pelorix.Driver;

/// <summary>Throws when a player who keeps pressing things does not get away from a screen, a scene or a standstill.</summary>
internal sealed class DeadEndWatch(Player player)
{
    private readonly Dictionary<string, (string State, double Seconds)> spells = [];

    public void Check(double secondsPassed)
    {
        var controls = player.Touchable;
        var isRiding = controls.Contains("Wheelie");
        Limit(45, "Nothing can be pressed", controls.Count == 0 ? "" : null);
        Limit(240, "There is no way on from the controls", isRiding ? null : string.Join(", ", controls));
        Limit(900, "There is no way out of the scene", Scenes.CurrentName);
        Limit(5, "Time stands still with no popup open", isRiding && Time.Delta == 0 ? "" : null);
        Limit(8, "The run is over and no popup says so", isRiding && player.Ride.isStop ? "" : null);
        Limit(8, "The rider is off and the run goes on", isRiding && player.Ride.moto is { status.dislodged: true } ? "" : null);

        // A state of none is no trouble.
        void Limit(double patience, string trouble, string? state)
        {
            var spell = spells.GetValueOrDefault(trouble);
            var seconds = state is not null && spell.State == state ? spell.Seconds + secondsPassed : 0;
            spells[trouble] = (state!, seconds);
            if (seconds > patience)
            {
                throw new TimeoutException($"{trouble} {state} in {Scenes.CurrentName}, for {patience} s.");
            }
        }
    }
}
