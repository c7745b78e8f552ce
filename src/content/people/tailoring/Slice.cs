namespace Pelorix.Content.People;

/// <summary>A level cross-section of a <see cref="Form"/>, in metres.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Width">From its middle to its side.</param>
/// <param name="Depth">From its middle to its front.</param>
/// <param name="Z">How far forward its middle lies.</param>
/// <param name="X">How far to the right.</param>
internal readonly record struct Slice(float Y, float Width, float Depth, float Z = 0f, float X = 0f)
{
    public static implicit operator Slice((float Y, float Radius) round) => new(round.Y, round.Radius, round.Radius);

    public static implicit operator Slice((float Y, float Width, float Depth, float Z) oval) =>
        new(oval.Y, oval.Width, oval.Depth, oval.Z);

    public static Slice Lerp(Slice from, Slice to, float fraction) => new(
        float.Lerp(from.Y, to.Y, fraction),
        float.Lerp(from.Width, to.Width, fraction),
        float.Lerp(from.Depth, to.Depth, fraction),
        float.Lerp(from.Z, to.Z, fraction),
        float.Lerp(from.X, to.X, fraction));

    public Slice Grown(float thickness) => this with { Width = Width + thickness, Depth = Depth + thickness };
}
