namespace Krelvo;

/// <summary>
/// Keeps a vehicle's progress along its route, finds the points ahead that its driver goes by, and counts the laps.
/// </summary>
public sealed class PathProgressTracker : Component
{
    private const int SamplesPerKnot = 10;
    private const int Chords = 100;

    /// <summary>The share of its lag that the progress makes up in a frame.</summary>
    private const float CatchUp = 0.5f;

    public AIVehicleController? aiVehicleController;

    /// <summary>The route. A traffic bike without one is given one when it is first enabled, and keeps it.</summary>
    public SplineContainer? splineContainer;

    // Metres from the progress to A, from A to B and from B to C. D lies a second of travel beyond C.
    public float offset_A = 15;
    public float offset_AB = 10;
    public float offset_BC = 10;

    public bool loopCircuit = true;
    public int totalLaps = 3;
    public int currentLap = 1;

    /// <summary>The vehicle's, in m/s.</summary>
    public float speed;

    public event Action? OnLapCompleted;

    public event Action? OnAllLapsCompleted;

    public Spline? spline => splineContainer?.Spline;

    public float splineLength => spline?.Length ?? 0;

    /// <summary>Metres along the route. It never goes back.</summary>
    public float progressDistance { get; private set; }

    public Vector3 progressPoint { get; private set; }

    public Vector3 progressTangent { get; private set; }

    public Vector3 progressRight { get; private set; }

    public Vector3 A { get; private set; }

    public Vector3 B { get; private set; }

    public Vector3 C { get; private set; }

    public Vector3 D { get; private set; }

    /// <summary>Measures the progress anew, from where the vehicle stands.</summary>
    public void ResetProgress()
    {
        var position = (aiVehicleController?.vehicleTransform ?? Transform).Position;
        currentLap = 1;
        progressDistance = GetSplineDistanceToPoint(position) + offset_A;
        if (spline is not null)
        {
            PlacePoints();
        }
    }

    public void CompleteLap()
    {
        if (loopCircuit)
        {
            progressDistance -= splineLength;
        }

        currentLap = Math.Min(currentLap + 1, totalLaps + 1);
        OnLapCompleted?.Invoke();
        if (currentLap > totalLaps)
        {
            OnAllLapsCompleted?.Invoke();
            currentLap = loopCircuit ? 1 : currentLap;
        }
    }

    public Vector3 GetSplinePoint(float distance) => Route()?.PositionAt(ShareAt(distance)) ?? Vector3.Zero;

    public Vector3 GetSplineTangent(float distance) => Route()?.TangentAt(ShareAt(distance)) ?? Vector3.Forward;

    public Vector3 GetClosestPointOnCircuit(Vector3 point) =>
        ClosestShare(point) is { } share ? splineContainer!.PositionAt(share) : Vector3.Zero;

    /// <summary>The metres along the route to where it comes closest to a point.</summary>
    public float GetSplineDistanceToPoint(Vector3 point)
    {
        if (ClosestShare(point) is not { } share || spline is not { } line)
        {
            return 0;
        }

        var (distance, chord) = (0f, share / Chords);
        for (var i = 0; i < Chords; i++)
        {
            distance += Vector3.Distance(line.PositionAt(chord * i), line.PositionAt(chord * (i + 1)));
        }

        return distance;
    }

    protected override void OnEnable()
    {
        if (aiVehicleController is null)
        {
            Log.Error($"AIVehicleController component is missing on {Object.Name}.");
        }

        splineContainer ??= BikeBotControl.Instance?.GetRandomSpline();
        if (spline is null)
        {
            Log.Error("SplineContainer does not contain any splines.");
            Enabled = false;
            return;
        }

        ResetProgress();
    }

    protected override void OnFrame()
    {
        if (aiVehicleController is null || spline is null)
        {
            return;
        }

        speed = aiVehicleController.LocalVehiclevelocity.Length();
        PlacePoints();
        var lead = progressPoint - Transform.Position;
        if (Vector3.Dot(lead, progressTangent) < 0)
        {
            progressDistance += lead.Length() * CatchUp;
        }

        if (progressDistance >= splineLength)
        {
            CompleteLap();
        }
    }

    private void PlacePoints()
    {
        var toA = progressDistance + offset_A;
        A = GetSplinePoint(toA);
        B = GetSplinePoint(toA + offset_AB);
        C = GetSplinePoint(toA + offset_AB + offset_BC);
        D = GetSplinePoint(toA + offset_AB + offset_BC + speed);
        progressPoint = GetSplinePoint(progressDistance);
        progressTangent = GetSplineTangent(progressDistance);
        progressRight = Vector3.Cross(progressTangent, Vector3.Up).Normalized;
    }

    /// <summary>A distance comes round again on a loop, and stays at the end of any other route.</summary>
    private float ShareAt(float distance)
    {
        var share = splineLength > 0 ? distance / splineLength : 0;
        return loopCircuit ? Maths.Repeat(share, 1) : Maths.Clamp01(share);
    }

    private SplineContainer? Route()
    {
        if (splineContainer is null)
        {
            Log.Error("SplineContainer is not assigned.");
        }

        return splineContainer;
    }

    private float? ClosestShare(Vector3 point)
    {
        if (splineContainer is not { Spline: { } line })
        {
            Log.Error("Spline is not initialized.");
            return null;
        }

        var local = splineContainer.Transform.InverseTransformPoint(point);
        var samples = (line.Knots.Count - 1) * SamplesPerKnot;
        var (closest, least) = (0f, float.MaxValue);
        for (var i = 0; i <= samples; i++)
        {
            var share = i / (float)samples;
            var distance = Vector3.DistanceSquared(line.PositionAt(share), local);
            if (distance < least)
            {
                (closest, least) = (share, distance);
            }
        }

        return closest;
    }
}
