namespace Pelorix.Outside;

/// <summary>Brings the stand-ins' answers in a later frame, whatever the scene or time scale.</summary>
internal sealed class Courier : Component
{
    private static Courier Current =>
        Singleton<Courier>.Current ??= Scenes.Spawn(new SceneObject("Courier")).Add(new Courier());

    public static void Deliver(float realSeconds, Action answer) => Tween.Delay(Current.Object, realSeconds, answer);

    public static Routine Run(IEnumerable<Wait> steps) => Current.StartRoutine(steps);

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
