/*
 * Builds the node trees of the two hostile shots, each a picture, a body, a circular collider and
 * the MonsterBullet that drives them. RangeSkill picks the ordinary path by default and
 * VolleySkill the boss path, and each template method passes its own numbers to the shared Build.
 */
namespace Marrowgale.Game;

/// <summary>The two hostile shots: drawn above everything, slow enough to sidestep, and larger than they hit.</summary>
public static class MonsterBulletLayout
{
    public const string Ordinary = "Prefab/MonsterBullet/bullet";
    public const string Boss = "Prefab/MonsterBullet/bullet_boss";

    /// <summary>
    /// The range follows from speed times lifetime: 1.6 × 4 = 6.4 units here, and 1.75 × 4 = 7 for
    /// the boss's shot.
    /// </summary>
    [Template(Ordinary)]
    public static Node BuildOrdinary() => Build("battle/shot", radius: 11, speed: 1.6f, seconds: 4);

    [Template(Boss)]
    public static Node BuildBoss() => Build("battle/shot_boss", radius: 15, speed: 1.75f, seconds: 4);

    /// <summary>
    /// Order matters: the picture, body and collider are captured by As before the MonsterBullet at
    /// the end takes them as its required members. The contact layers match the two tags at which
    /// MonsterBullet ends its flight.
    /// </summary>
    static Node Build(string picture, float radius, float speed, float seconds) =>
        new("HostileShot")
        {
            Children = { new Image(picture).On(SortingLayers.Alerts).OnNode("Display").As(out var display) },
            Components =
            {
                new Body().As(out var body),
                new CircleCollider
                {
                    Radius = Px.Of(radius),
                    Layer = ContactLayers.HostileShot,
                    Meets = ContactLayers.Hero | ContactLayers.Obstacle,
                }.As(out var shape),
                new MonsterBullet
                {
                    rb2D = body,
                    box2D = shape,
                    display = display,
                    moveSpeed = speed,
                    disappearTime = seconds,
                },
            },
        };
}
