namespace Pelorix.Devkit;

/// <summary>
/// One shot's game and camera. The game runs without drawing; only a snap draws, into the file NAME-LABEL.png.
/// </summary>
internal sealed class Shoot(string name, ShotOptions options, Renderer renderer) : IDisposable
{
    private const double SettlingSeconds = 0.7;

    private readonly List<Task> writes = [];

    /// <summary>Drives the game, once <see cref="Launch"/> or <see cref="Spawn"/> has started one.</summary>
    public Player Player { get; } = new();

    /// <summary>Starts the whole game, or starts it again, at the size and in the language asked for.</summary>
    public Player Launch(Action<OutsideServices>? prepare = null)
    {
        Player.Launch(outside =>
        {
            Runtime.Current.ScreenSize = options.Size;
            prepare?.Invoke(outside);
        });
        Player.RunUntil(() => Scenes.CurrentName != "");
        ApplyLanguage();
        if (options.Language is { } language)
        {
            var keeper = Scenes.Spawn(new SceneObject("ShotLanguage"));
            keeper.Add(new LanguageKeeper { Language = language });
            keeper.Add(new LocalizationControl());
        }

        return Player;
    }

    /// <summary>The same for a player who is <see cref="Player.Seasoned"/>.</summary>
    public Player LaunchSeasoned(Action<OutsideServices>? prepare = null) => Launch(Player.SeasonedAnd(prepare));

    /// <summary>Starts an empty game and brings one tree to life in it.</summary>
    public SceneObject Spawn(Template template)
    {
        Player.Launch(host => new Runtime(host, new Catalog()) { ScreenSize = options.Size });
        var spawned = Scenes.Spawn(template);
        Player.Frame();
        return spawned;
    }

    /// <summary>What the player sees now.</summary>
    public void Snap(string label)
    {
        ApplyLanguage();
        Save(label, () => Capture(renderer.ViewOf(Player.Runtime), Player.Runtime.Ui));
    }

    /// <summary>What the player sees after some seconds more.</summary>
    public void SnapAfter(double seconds, string label)
    {
        Player.Run(seconds);
        Snap(label);
    }

    /// <summary>What the player sees once the screen that is coming in stands still.</summary>
    public void SnapSettled(string label) => SnapAfter(SettlingSeconds, label);

    /// <summary>The running game from anywhere, without its interface.</summary>
    public void Snap(string label, Viewpoint viewpoint) =>
        Save(label, () => Capture(renderer.ViewOf(Stage.Current, viewpoint, options.Size, Time.Now)));

    /// <summary>
    /// A tree as it was built, under its own lighting or in daylight. It needs no game and runs no callbacks.
    /// </summary>
    public void Snap(string label, SceneObject tree, Viewpoint viewpoint) =>
        Save(label, () => Capture(renderer.ViewOf(Stage.Of(tree), viewpoint, options.Size)));

    /// <summary>A picture or a photo, at its own size.</summary>
    public void Snap(string label, Picture picture) => Save(label, () => renderer.Capture(picture));

    /// <summary>A model, spawned or not, filling the picture on a plain floor.</summary>
    /// <param name="yaw">Degrees round the model: 0 looks at its front, 90 at its right side.</param>
    /// <param name="pitch">Degrees above it.</param>
    public void Studio(string label, SceneObject model, float yaw = 55, float pitch = 10) =>
        Save(label, () => Capture(StudioSet.View(model, yaw, pitch, options.Size)));

    /// <summary>A model from four sides, in the quarters of one picture.</summary>
    public void Turntable(string label, SceneObject model) => Save(label, () =>
    {
        (float Yaw, float Pitch)[] angles = [(50, 10), (90, 2), (205, 18), (-15, 8)];
        var size = Vector2.Round(options.Size * 0.625f);
        return Quarters([.. angles.Select(angle =>
            renderer.Capture(StudioSet.View(model, angle.Yaw, angle.Pitch, size), null, size, !options.AsPlayed))]);
    });

    public void Dispose()
    {
        Task.WaitAll(writes);
        Player.Dispose();
    }

    private static Picture Quarters(Picture[] parts)
    {
        var (stride, height) = (parts[0].Width * 4, parts[0].Height);
        var pixels = new byte[stride * height * 4];
        for (var row = 0; row < height * 2; row++)
        {
            for (var side = 0; side < 2; side++)
            {
                var line = parts[row / height * 2 + side].Pixels.Slice(row % height * stride, stride);
                line.CopyTo(pixels.AsSpan((row * 2 + side) * stride));
            }
        }

        return new Picture(parts[0].Width * 2, height * 2, pixels);
    }

    // A shot that starts a game afresh or leaves it for good may do so without a language keeper.
    private void ApplyLanguage()
    {
        if (options.Language is { } language && LocalizationManager.code != language)
        {
            LocalizationManager.Instance?.ChangeLanguage(language);
        }
    }

    private Picture Capture(View? view, Ui? overlay = null) =>
        renderer.Capture(view, overlay, options.Size, !options.AsPlayed);

    private void Save(string label, Func<Picture> take)
    {
        var file = $"{name}-{label}";
        if (options.Wants(file))
        {
            var picture = take();
            var path = Path.Combine(options.Folder, file + ".png");
            writes.Add(Task.Run(() => File.WriteAllBytes(path, picture.ToPng())));
            Console.WriteLine($"{path}  {renderer.Triangles:N0} triangles");
        }
    }
}
