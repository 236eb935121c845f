namespace Marrowgale.Playtest;

/// <summary>Where a player's thumb works the joystick, in screen pixels.</summary>
static class Thumb
{
    /// <summary>Far enough from <see cref="Rest"/> for full speed.</summary>
    public const float Reach = 100;

    public static Vector2 Rest => new(Screen.Center.X, 260);
}
