namespace Vantor.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies <c>b</c> first.</summary>
public static class QuaternionExtensions
{
    private const float GimbalLockSine = 0.99999f;

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns +z towards a direction; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.Looking(direction, Vector3.Up);

        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            if (direction.IsNearZero) return Quaternion.Identity;
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float w = 1f + Vector3.Dot(from, to);
            if (w > Maths.Tolerance) return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
            var side = Vector3.Cross(from, Vector3.Right);
            return Quaternion.Around(side.IsNearZero ? Vector3.Up : side, 180f);
        }

        public static Vector3 operator *(Quaternion by, Vector3 vector) => Vector3.Transform(vector, by);

        /// <summary>The angles for <c>Euler</c>, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var radians = MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f);
                return new(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));
            }
        }
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < Maths.Tolerance ? 0f : Maths.Wrap(radians * Maths.RadToDeg, 360f);
}
