namespace Pelorix.Engine;

/// <summary>Fades an object and all below it. What has faded away cannot be touched.</summary>
public sealed class UiGroup : UiPart
{
    public float Alpha { get; set; } = 1;

    internal override void Arrange(ref UiPlacement place) => place.Alpha *= Alpha;
}
