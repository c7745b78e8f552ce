/*
 * Adds degree-based construction and decomposition to the library's Quaternion, for a space where
 * forward is +Z and yaw turns it toward +X. LookRotation builds on FromTo when its axes
 * degenerate, and FromTo on AngleAxis for opposite directions. Inputs that are rotations must have
 * unit length.
 */
namespace Pelorix.Engine;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // The conjugate equals the inverse only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360, with X within 90° of level.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);

                // Pointing straight up or down, yaw and roll turn about one axis: it all counts as yaw.
                var isVertical = level < 1e-4f;
                // Negated because a positive X turn tips forward downward. Level is never
                // negative, which keeps pitch within 90°: Euler(100, 0, 0) reads back as (80, 180,
                // 180), the same rotation.
                var pitch = Maths.Atan2(-forward.Y, level);
                var yaw = isVertical ? Maths.Atan2(-right.Z, right.X) : Maths.Atan2(forward.X, forward.Z);
                // Both arguments carry the same factor, the cosine of the pitch, which cancels in
                // the quotient.
                var roll = isVertical ? 0f : Maths.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new(Maths.Repeat(pitch, 360f), Maths.Repeat(yaw, 360f), Maths.Repeat(roll, 360f));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about Z, then X, then Y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            var unit = axis.Normalized;
            // An axis without length gives no turn.
            return unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians);
        }

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward is parallel to up, or one of them is zero, so no sideways axis exists; the
            // shortest turn from +Z serves instead.
            if (x == Vector3.Zero)
            {
                return FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            // The rows are where X, Y and Z end up, since the library multiplies row vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            // Cross product and 1 + cosine are a half-angle quaternion before normalizing: at 90°
            // both parts have length 1, giving 0.707 each. Near 180° both vanish, so a
            // perpendicular axis is picked, avoiding Up when the direction is almost vertical.
            return cosine < -0.999999f
                ? AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right))
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
        }

        /// <summary>The turn as 0..180 degrees about a unit axis.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            // A quaternion and its negative are the same turn; flipping a negative W picks the
            // shorter one, so 240° about Y becomes 120° about −Y.
            var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0f ? -1f : 1f);
            var sine = axis.Length();
            return sine < 1e-8f ? (0f, Vector3.Right) : (2f * Maths.Atan2(sine, MathF.Abs(rotation.W)), axis / sine);
        }
    }
}
