namespace Pelorix.Engine;

/// <summary>Cuts an object and all below it off at its rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : UiPart
{
    internal override void Arrange(ref UiPlacement place) => place.Clip = place.Clip.Intersect(place.OnScreen);
}
