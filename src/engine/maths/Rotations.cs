namespace Duskmere.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; positive pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Roll, then pitch, then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized() is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
                : Quaternion.Identity;

        /// <summary>Turns +z to the direction without roll; a zero direction gives the identity.</summary>
        public static Quaternion Look(Vector3 direction) =>
            direction.Normalized() == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.Euler(
                    MathF.Atan2(-direction.Y, direction.XZ().Length()) * Maths.RadToDeg,
                    direction.Yaw(),
                    0
                );

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted() * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Maths.Slerp(from, to, maxDegrees / angle)
                : to;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted() => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each from 0 up to but not including 360.</summary>
        public Vector3 ToEuler()
        {
            var (forward, right, up) = (q * Vector3.Forward, q * Vector3.Right, q * Vector3.Up);
            var level = forward.XZ().Length();
            var pitch = MathF.Atan2(-forward.Y, level);
            // Looking straight up or down, yaw and roll are the same turn: all of it is reported as yaw.
            var (yaw, roll) =
                level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
            return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    private static float ToDegrees(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
