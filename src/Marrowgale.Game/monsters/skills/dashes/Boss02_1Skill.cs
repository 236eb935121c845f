namespace Marrowgale.Game;

/// <summary>The masked beast's charge through the hero, from any distance. Not even death stops its momentum.</summary>
public sealed class Boss02_1Skill() : DashSkill(cooldown: 5, Anywhere, windUp: 1)
{
    public static Type mytype => typeof(Boss02_1Skill);

    protected override bool StopsAtDeath => false;

    protected override void Stride(float deltaTime)
    {
        base.Stride(deltaTime);
        Log.Debug(
            $"Boss02dis: {Vector2.Distance(startPos, Position)}  dis2: {Vector2.Distance(startPos, targetPos)}"
        );
    }
}
