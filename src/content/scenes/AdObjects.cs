namespace Pelorix.Content;

/// <summary>The ad layer and its panels. The ads manager keeps them all across scenes.</summary>
public static class AdObjects
{
    /// <summary>Returns the start-up sequencer, which the loading screen runs and waits for.</summary>
    public static InitManager Build(SceneObject scene, SceneObject services)
    {
        var root = scene.AddChild("Ads");
        var ads = AdLayer.Build(root);
        root.Add(new GadsmeManager());
        return root.Add(new InitManager
        {
            adsControl = ads,
            adsManager = AdPanels.Build(root, ads),
            firebaseManager = services.Require<FirebaseManager>(),
            tiktokSDKManager = services.Require<TikTokSDKManager>(),
        });
    }
}
