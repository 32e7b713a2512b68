/*
 * Converts between quaternions and Euler angles, with y as yaw, x as pitch and z as roll. ToEuler
 * gives angles for the same rotation, though not always the ones FromEuler was given.
 */
namespace Zephrad.Engine;

/// <summary>Euler angles are in degrees and apply z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromHeading(float degrees) => FromEuler(0, degrees, 0);

        /// <summary>The upright rotation whose forward axis points along a direction.</summary>
        public static Quaternion LookAlong(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Each angle from 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            // The third row is where the forward axis goes, and its y is minus the sine of the
            // pitch. Rounding can push that just past 1, where Asin would give NaN.
            float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            // Yaw and roll then turn about the same line and cannot be told apart, so yaw takes
            // the whole turn.
            bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
            float yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            float roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
            return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
        }
    }

    /// <summary>
    /// A turn of -90 degrees comes out as 270.
    /// </summary>
    static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360);
}
