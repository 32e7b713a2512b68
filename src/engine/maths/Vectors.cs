namespace Zephrad.Engine;

public static class Vectors
{
    const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        /// <summary>Of length one; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Degrees (0 to 360) clockwise from the z axis, seen from above.</summary>
        public float Heading => Maths.Repeat(MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg, 360);

        /// <summary>The place on the ground plan.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithY(float y) => vector with { Y = y };

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Degrees between two directions.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>A quarter turn clockwise on the ground plan: the right hand of somebody going this way.</summary>
        public Vector2 Right => new(vector.Y, -vector.X);

        /// <summary>Degrees (0 to 360) clockwise from north on the ground plan.</summary>
        public float Heading => vector.AtHeight(0).Heading;

        /// <summary>A place on the ground plan as a point in the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
