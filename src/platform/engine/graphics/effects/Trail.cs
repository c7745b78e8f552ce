namespace Pelorix.Engine;

/// <summary>A fading ribbon left behind by its transform, as wide as it is along the transform's right.</summary>
public sealed class Trail : Visual
{
    private const int Capacity = 256;
    private const float SpacingMetres = 0.3f;

    // No ribbon is drawn across a longer move in one frame: the object was put there.
    private const float LeapMetres = 6;

    private readonly TrailPoint[] points = new TrailPoint[Capacity];
    private int count;
    private bool laying;

    public bool Emitting { get; set; } = true;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Seconds until a point has faded.</summary>
    public float Lifetime { get; init; } = 6;

    public Color Color { get; init; } = new(0.04f, 0.04f, 0.05f, 0.6f);

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    protected override void OnLateFrame()
    {
        while (count > 0 && Time.Now - points[0].Time > Lifetime)
        {
            DropOldest();
        }

        if (Emitting)
        {
            Lay(Transform.Position);
        }

        laying = Emitting;
    }

    private void Lay(Vector3 position)
    {
        var joined = laying && count > 0 && Vector3.Distance(points[count - 1].Position, position) < LeapMetres;

        // The newest point follows the transform until it is far enough from the one before to stay.
        if (joined && count > 1 && points[count - 1].Joined
            && Vector3.Distance(points[count - 2].Position, points[count - 1].Position) < SpacingMetres)
        {
            count--;
        }

        if (count == Capacity)
        {
            DropOldest();
        }

        points[count++] = new TrailPoint(position, Transform.Right * Width / 2, Time.Now, joined);
    }

    private void DropOldest() => points.AsSpan(1, --count).CopyTo(points);
}
