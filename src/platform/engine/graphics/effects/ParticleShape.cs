namespace Pelorix.Engine;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A soft, ragged ball: smoke and dust.</summary>
    Puff,

    /// <summary>A bright streak along its flight.</summary>
    Spark,

    /// <summary>A small tumbling square: clods and confetti.</summary>
    Chip,

    /// <summary>A round glare.</summary>
    Glare,
}
