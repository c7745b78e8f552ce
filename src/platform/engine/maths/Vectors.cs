namespace Pelorix.Engine;

/// <summary>Directions and operations for a left-handed space: Y up, +Z forward, +X right.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized
        {
            get
            {
                var length = vector.Length();
                return length > ShortestDirection ? vector / length : Vector3.Zero;
            }
        }

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal)
        {
            var square = normal.LengthSquared();
            return square < float.Epsilon ? value : value - normal * (Vector3.Dot(value, normal) / square);
        }

        /// <summary>The unsigned angle between two vectors, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0f
                : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
        }

        /// <summary>Follows a target like a critically damped spring; the caller keeps the velocity.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
        {
            var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-frequency * seconds);
            var gap = from - to;
            var drift = (velocity + frequency * gap) * seconds;
            velocity = (velocity - frequency * drift) * decay;
            return to + (gap + drift) * decay;
        }
    }
}
