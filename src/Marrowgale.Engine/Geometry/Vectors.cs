namespace Marrowgale.Engine;

/// <summary>Directions and angles in the plane.</summary>
public static class Vectors
{
    /// <summary>In radians. Its multiples spread evenly round a circle, however many there are.</summary>
    public const float GoldenAngle = 2.39996f;

    /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>Radians anticlockwise from the x axis, between -π and π.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    /// <summary>The unit vector at an angle in radians.</summary>
    public static Vector2 Toward(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
