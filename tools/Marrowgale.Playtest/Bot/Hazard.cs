namespace Marrowgale.Playtest;

/// <summary>Ground on which the hero's feet should not be: a box with rounded corners, which may be on the move.</summary>
/// <param name="Dread">How much worse it is than brushing against a small monster.</param>
readonly record struct Hazard(Box Core, float Radius, Vector2 Velocity, float Dread)
{
    public static Hazard Circle(Vector2 center, float radius, float dread) =>
        new(new(center, center), radius, Vector2.Zero, dread);

    /// <summary>How far clear of it a point will be in so many seconds; negative inside.</summary>
    public float Gap(Vector2 point, float seconds)
    {
        point -= Velocity * seconds;
        return Vector2.Distance(Core.Nearest(point), point) - Radius;
    }
}
