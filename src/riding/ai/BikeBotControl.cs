/*
 * Puts a returned bike away by deactivating its object; Instance is null until Init has registered
 * a control.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed class BikeBotControl : Component
{
    public static BikeBotControl? Instance => Singleton<BikeBotControl>.Current;

    public void Init() => Singleton<BikeBotControl>.Current = this;

    public IEnumerable<Wait> SpawnBotRoutine() => [];

    public void ReturnMoto(SceneObject moto) => moto.Active = false;
}
