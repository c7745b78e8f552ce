/*
 * Finds the marked methods by reflection, picks those the options ask for and runs them in order
 * of name. All shots share one window's renderer, while each gets a Shoot of its own. The exit
 * code is 0 only if every wanted shot succeeds.
 */
using System.Reflection;

namespace Pelorix.Devkit;

/// <summary>
/// Runs every <see cref="ShotAttribute"/> method that is asked for. One that fails does not stop the rest.
/// </summary>
internal static class ShotRunner
{
    public static int Run(ShotOptions options)
    {
        // A marked method must take one Shoot and return nothing: CreateDelegate throws otherwise,
        // and here, outside TryTake, that ends the whole run.
        var shots = (
            from type in typeof(ShotRunner).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            let name = method.GetCustomAttribute<ShotAttribute>()?.Name
            where name is not null
            orderby name
            select (Name: name, Take: method.CreateDelegate<Action<Shoot>>())).ToList();
        var wanted = shots.FindAll(shot => options.WantsAnyOf(shot.Name));
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(", ", shots.Select(shot => shot.Name))}.");
            return 1;
        }

        Directory.CreateDirectory(options.Folder);
        using var window = new GameWindow(WindowUse.Capturing);
        var failures = wanted.Count(shot => !TryTake(shot.Name, shot.Take, options, window.Renderer));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(string name, Action<Shoot> take, ShotOptions options, Renderer renderer)
    {
        try
        {
            // Disposal waits for the picture files inside the try, so a failed write also counts
            // as a failed shot.
            using var shoot = new Shoot(name, options, renderer);
            take(shoot);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} FAILED: {exception}");
            return false;
        }
    }
}
