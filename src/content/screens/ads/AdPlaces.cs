namespace Pelorix.Content;

/// <summary>
/// The places on a screen where native ads may appear. Each shows nothing, not even a frame, until it has an ad, and
/// works while its object is active. Give each a fixed size, and a name that no other place of the scene has.
/// </summary>
public static class AdPlaces
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// The one panel slot, for a native ad or a medium rectangle, so at least 300 by 250. Its ad lies over every
        /// screen, the loading overlay included.
        /// </summary>
        public NativeAdAdmob NativeSlot(string name, UiRect at)
        {
            var place = parent.Node($"Slot_{name}", at);
            return place.Add(new NativeAdAdmob(name, AdTemplate.Build(place, "slot")));
        }

        /// <summary>
        /// An immersive ad: a tile from 200 by 84, a card with a picture from 200 high. It is gone while a popup of its
        /// canvas is open.
        /// </summary>
        public ImmersiveAdNativeAdmob ImmersiveAd(string name, UiRect at)
        {
            var uncovered = parent.Node("Uncovered");
            parent.Add(new HiddenUnderPopups(uncovered));
            var place = uncovered.Node($"Immersive_{name}", at);
            return place.Add(new ImmersiveAdNativeAdmob(name, AdTemplate.Build(place, "immersive")));
        }

        /// <summary>
        /// The other vendor's holder: a strip of about 468 by 64, or a rectangle of 300 by 250. Its ad is drawn as a
        /// part of the screen, and is renewed each time the screen opens.
        /// </summary>
        public INativeAdHolder AdHolder(string name, UiRect at)
        {
            var holder = parent.Node($"Holder_{name}", at).Add(new LocalNativeAdHolder($"menu-{name}"));
            holder.Object.Add(new AdsPopup { adHolder = holder });
            return holder;
        }
    }
}
