namespace Wreckmunch.Engine;

/// <summary>What a side-view game asks of the standard vectors.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction alone; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Degrees counter-clockwise from the x axis, within ±180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        public static Vector2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction alone; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }
}
