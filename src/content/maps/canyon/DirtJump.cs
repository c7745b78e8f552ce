namespace Pelorix.Content.Maps;

/// <summary>A big jump on a straight lane of its own, which runs north over level ground.</summary>
public sealed class DirtJump
{
    /// <summary>Metres of clear ground before its foot, in which the first bike gets up to speed.</summary>
    public const float Approach = 100;

    /// <summary>Metres of groomed lane before its foot.</summary>
    public const float RunUp = 45;

    /// <summary>Metres of clear ground beyond its lip, for the fastest bike.</summary>
    private const float RunOut = 210;

    private const float Width = 13;

    private readonly Hump hump;

    public DirtJump(float x, float z, int flips)
    {
        (Foot, Flips) = (new Vector3(x, 0, z), flips);
        hump = flips == 1
            ? Hump.Tabletop(height: 4.6f, angle: 28, deck: 28, landing: 30, drop: 1.6f)
            : Hump.Tabletop(height: 10, angle: 46, deck: 32, landing: 36, drop: 5.5f);
        var lane = Way.Between(Ahead(-RunUp), Ahead(hump.Length + 20), Width);
        Earthwork = new Earthwork(lane, Valley.Swell, (Foot, hump));
    }

    public Vector3 Foot { get; }

    /// <summary>The flips for which it gives the first bike time.</summary>
    public int Flips { get; }

    public Earthwork Earthwork { get; }

    public Vector3 Lip => Earthwork.At(Earthwork.Lips.Single()).Position;

    /// <summary>A point that the first bike flies through at full speed.</summary>
    public Vector3 Summit => Lip + (Flips == 1 ? new Vector3(0, 7.4f, 23) : new Vector3(0, 14, 27));

    /// <summary>The beaten earth on which its earthwork lies.</summary>
    public Way Lane => Way.Between(Ahead(-Approach - 20), Ahead(hump.Length + 50), Width);

    /// <summary>The ground that is levelled and kept clear for it.</summary>
    public Way Ground => Way.Between(Ahead(-Approach), Lip.Flat + Vector3.Forward * RunOut, Width + 16);

    private Vector3 Ahead(float metres) => Foot + Vector3.Forward * metres;
}
