namespace Pelorix.Outside;

/// <summary>Brings the stand-ins' answers in a later frame, whatever the scene or time scale.</summary>
internal sealed class Courier : Component
{
    public static void Deliver(float realSeconds, Action answer)
    {
        Courier courier = Singleton<Courier>.Current ??= Scenes.Spawn(new SceneObject("Courier")).Add(new Courier());
        Tween.Delay(courier.Object, realSeconds, answer);
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
