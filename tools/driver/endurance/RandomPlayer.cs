namespace Pelorix.Driver;

/// <summary>
/// Plays with no sense and no patience, by the seed of its <see cref="Player"/>: it presses whatever can be pressed,
/// rides badly, and disturbs the game in the ways that a desktop can.
/// </summary>
internal sealed partial class RandomPlayer(Player player, Tally tally, Action afterFrame)
{
    private const int DeedsRemembered = 25;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Random dice = new(player.Seed);
    private readonly Queue<string> deeds = new();
    private readonly Dictionary<string, int> timesPressed = [];

    public IEnumerable<string> LastDeeds => deeds;

    /// <summary>Does one thing, which takes from a frame to a minute or two.</summary>
    public void Act()
    {
        const int SlowestBuildFrames = 90;
        player.Runtime.FramesPerBuild = Chance(0.5) ? 0 : dice.Next(SlowestBuildFrames);
        Connect(OutsideServices.Current);
        if (Chance(0.05))
        {
            Disturb();
        }
        else if (IsRiding && Chance(0.65))
        {
            Ride();
        }
        else if (Chance(0.12))
        {
            Hammer();
        }
        else
        {
            PressSomething();
            Pass(Chance(0.3) ? Between(0, 0.15) : Chance(0.85) ? Between(0.3, 1.2) : Between(3, 5));
        }
    }

    /// <summary>Prefers the controls that it has pressed least, which leads it into every corner.</summary>
    private void PressSomething()
    {
        var spots = player.Runtime.Ui.Touchable();
        if (spots.Count == 0)
        {
            return;
        }

        var (control, centre) = spots.MinBy(spot => Math.Pow(TimesPressed(spot.Control) + 1, 2) * dice.NextDouble());
        timesPressed[$"{control}"] = TimesPressed(control) + 1;
        var key = control.Get<UiKey>() is { } binding && Chance(0.4) ? Pick(binding.Keys) : (Key?)null;
        var times = Chance(0.15) ? dice.Next(2, 5) : 1;
        Remember($"presses {control} with {key?.ToString() ?? "the mouse"}, {times}x");
        for (; times > 0; times--)
        {
            player.Runtime.Input.MovePointer(centre);
            Set(key, down: true);
            Pass(Chance(0.3) ? 0 : Between(0.02, 0.15));
            Set(key, down: false);
            Pass(Chance(0.3) ? 0 : Between(0.02, 0.1));
        }
    }

    private int TimesPressed(SceneObject control) => timesPressed.GetValueOrDefault($"{control}");

    /// <summary>Keys and mouse all at once, several to a frame, aimed at controls that may be gone by then.</summary>
    private void Hammer()
    {
        var targets = player.Runtime.Ui.Touchable().ConvertAll(spot => spot.Centre);
        var input = player.Runtime.Input;
        Remember("hammers");
        Pass(Between(0.1, 1), () =>
        {
            while (Chance(0.5))
            {
                var anywhere = Screen.Size * new Vector2((float)Between(-0.1, 1.1), (float)Between(-0.1, 1.1));
                input.MovePointer(targets.Count > 0 && Chance(0.6) ? Pick([.. targets]) : anywhere);
                Set(Chance(0.4) ? null : Pick<Key>(AllKeys), down: Chance(0.5));
            }
        });
        LetGo();
    }

    /// <summary>Works a key, or the mouse button when there is none.</summary>
    private void Set(Key? key, bool down)
    {
        var input = player.Runtime.Input;
        Action work = key is { } pressed
            ? down ? () => input.PressKey(pressed) : () => input.ReleaseKey(pressed)
            : down ? input.PressPointer : input.ReleasePointer;
        work();
        tally.Presses += down ? 1 : 0;
    }

    private void LetGo()
    {
        Set(null, down: false);
        Array.ForEach(AllKeys, player.Release);
        Frame();
    }

    private void Pass(double seconds, Action? eachFrame = null, Func<bool>? goesOn = null)
    {
        for (; seconds > 0 && goesOn?.Invoke() != false; seconds -= player.FrameSeconds)
        {
            eachFrame?.Invoke();
            Frame();
        }
    }

    private void Frame()
    {
        player.Frame();
        afterFrame();
    }

    private void Remember(string deed)
    {
        deeds.Enqueue($"{Time.RealNow:F2} {Scenes.CurrentName}: {deed}");
        if (deeds.Count > DeedsRemembered)
        {
            deeds.Dequeue();
        }
    }

    private bool Chance(double share) => dice.NextDouble() < share;

    private double Between(double least, double most) => double.Lerp(least, most, dice.NextDouble());

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
