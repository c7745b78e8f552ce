/*
 * Builds the tree of ad components and hands back its root. Build makes the AdsControl first,
 * since the others take it, or a manager built from it, in their constructors. It then adds the
 * orchestrators and, through one helper per SDK, the managers with their controllers. Child makes
 * the scene object, attaches the component and returns it, so that its Object can be the parent of
 * the next level.
 */
namespace KolvuSDK;

/// <summary>Assembles the ad facade with its orchestrators, its SDK managers and their format controllers.</summary>
public static class AdLayer
{
    /// <summary>Builds the layer under <paramref name="parent"/>, which must outlive every scene.</summary>
    public static AdsControl Build(SceneObject parent)
    {
        var ads = Child(parent, new AdsControl());
        ads.fa = Child(ads.Object, new AdsFA(ads));
        ads.rw = Child(ads.Object, new AdsRW(ads));
        ads.banner = Child(ads.Object, new AdsBanner(ads));
        ads.naSlot = Child(ads.Object, new AdsNaSlot(ads));
        ads.immersive = Child(ads.Object, new AdsImmersive(ads));
        // This field is set only after the helper returns, so constructors run inside it must not
        // read ads.admobManager; the format controllers get their manager as core instead. The
        // same holds for the two managers below.
        ads.admobManager = Admob(ads);
        ads.maxSDKManager = Max(ads);
        ads.nativeAdManager = Native(ads);
        return ads;
    }

    private static AdmobManager Admob(AdsControl ads)
    {
        var core = Child(ads.Object, new AdmobManager(ads));
        core.Banner = Child(core.Object, new AdmobBanner(core));
        core.OpenAd = Child(core.Object, new AdmobOpenAd(core));
        core.Inter = Child(core.Object, new AdmobInter(core));
        core.Rewarded = Child(core.Object, new AdmobRewarded(core));
        core.NativeOverlay = Child(core.Object, new AdmobNativeOverlay(core));
        core.Mrec = Child(core.Object, new AdmobMrec(core));
        return core;
    }

    private static MaxSDKManager Max(AdsControl ads)
    {
        var core = Child(ads.Object, new MaxSDKManager(ads));
        core.OpenAd = Child(core.Object, new MaxOpenAd(core));
        core.Inter = Child(core.Object, new MaxInter(core));
        core.Rewarded = Child(core.Object, new MaxRewarded(core));
        core.Banner = Child(core.Object, new MaxBanner(core));
        return core;
    }

    private static NativeAdManager Native(AdsControl ads)
    {
        var core = Child(ads.Object, new NativeAdManager(ads));
        // Renaming NativeFA or a sibling class also renames its scene object, and so the name the
        // bridge must use.
        core.FA = Child(core.Object, new NativeFA(core));
        core.FASmall = Child(core.Object, new NativeFASmall(core));
        core.Slot = Child(core.Object, new NativeSlot(core));
        core.Banner = Child(core.Object, new NativeBanner(core));
        core.Immersive = Child(core.Object, new NativeImmersive(core));
        return core;
    }

    /// <summary>
    /// Each component gets an object named after it, since the native bridge addresses objects by name.
    /// </summary>
    private static T Child<T>(SceneObject parent, T component)
        where T : Component => parent.AddChild(typeof(T).Name).Add(component);
}
