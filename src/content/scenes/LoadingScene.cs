namespace Pelorix.Content;

/// <summary>The first scene. It is opened once, and holds the objects that live as long as the game runs.</summary>
public static class LoadingScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Loading");

        // First, because whatever shows texts registers with it.
        scene.AddChild("Localization").Add(new LocalizationManager { data = Texts.Load() });
        var services = scene.AddChild(ServiceObjects.Build());
        var init = AdObjects.Build(scene, services);
        scene.AddChild(AudioRig.Build());
        StoreCard.Build(scene.AddChild("Reviews").Add(new RateControl()).Object);
        TitleScreen.Build(scene, init);
        LoadingOverlay.Build(scene);
        return scene;
    }
}
