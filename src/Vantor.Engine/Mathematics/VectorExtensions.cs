namespace Vantor.Engine;

/// <summary>Space is left-handed: +x right, +y up, +z away from the viewer.</summary>
public static class VectorExtensions
{
    private const float SquaredTolerance = Maths.Tolerance * Maths.Tolerance;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => vector.LengthSquared() < SquaredTolerance;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The position on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);
        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);
        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static float Angle(Vector3 from, Vector3 to) => from.IsNearZero || to.IsNearZero
            ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1f, 1f)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        public bool IsNearZero => vector.LengthSquared() < SquaredTolerance;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.IsNearZero ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector3 ToVector3(float z = 0f) => new(vector, z);

        /// <summary>Lays the vector on the ground plane: its y runs along the world's z.</summary>
        public Vector3 OnGround(float height = 0f) => new(vector.X, height, vector.Y);
    }
}
