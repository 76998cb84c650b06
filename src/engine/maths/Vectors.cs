namespace Duskmere.Engine;

/// <summary>The world has +x right, +y up and +z away from the camera; yaw 0 faces +z and yaw 90 faces +x.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level unit vector of a yaw in degrees.</summary>
        public static Vector3 FromYaw(float yaw) =>
            new(MathF.Sin(yaw * Maths.DegToRad), 0, MathF.Cos(yaw * Maths.DegToRad));

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadToDeg;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>The same with y = 0.</summary>
        public Vector3 Flat() => v with { Y = 0 };

        /// <summary>In -180 to 180.</summary>
        public float Yaw() => MathF.Atan2(v.X, v.Z) * Maths.RadToDeg;

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized() * max : v;

        public Vector2 XY() => new(v.X, v.Y);

        public Vector2 XZ() => new(v.X, v.Z);

        /// <summary>Axis by axis, with 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 d) =>
            new(d.X == 0 ? 0 : v.X / d.X, d.Y == 0 ? 0 : v.Y / d.Y, d.Z == 0 ? 0 : v.Z / d.Z);
    }

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
