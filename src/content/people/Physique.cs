namespace Pelorix.Content.People;

/// <summary>A person's build, as multiples of an average one that stands 1.8 m tall.</summary>
public sealed record Physique
{
    public float Height { get; init; } = 1f;

    public float Shoulders { get; init; } = 1f;

    public float Waist { get; init; } = 1f;

    public float Hips { get; init; } = 1f;

    /// <summary>The thickness of arms and legs.</summary>
    public float Limbs { get; init; } = 1f;

    /// <summary>Metres added to the front of the chest.</summary>
    public float Bust { get; init; }

    internal static Physique Slender { get; } =
        new() { Height = 0.97f, Shoulders = 0.86f, Waist = 0.8f, Hips = 1f, Limbs = 0.88f, Bust = 0.014f };
}
