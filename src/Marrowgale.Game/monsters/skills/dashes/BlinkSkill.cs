namespace Marrowgale.Game;

/// <summary>The owner fades, and half a second later stands two units from the hero.</summary>
public abstract class BlinkSkill(float cooldown) : MonsterSkillBase(cooldown, Anywhere)
{
    const float Distance = 2;
    const float HalfTime = 0.5f;

    /// <summary>The degrees between the bearings that it tries until one is open ground.</summary>
    const float dAngle = 30;

    float bearing;
    bool fading;

    public override void use()
    {
        owner.forceUpdateFace(HeroPosition - Position);
        base.use();
        owner.Animate(MonsterStates.Blink);
        (bearing, fading) = (Chance.Range(0, MathF.Tau), true);
        owner.Tells.ShowLanding(HalfTime);
        owner.StartRoutine(MarkLanding());
        owner.Delay(Jump, HalfTime);
    }

    public override void finish()
    {
        base.finish();
        owner.Animate(MonsterStates.Idle);
    }

    IEnumerator<Wait> MarkLanding()
    {
        while (fading)
        {
            owner.Tells.MoveLanding(Landing());
            yield return Wait.NextFrame;
        }
    }

    void Jump()
    {
        fading = false;
        owner.monsterMove.Warp(Landing());
        owner.Tells.MoveLanding(Position);
        owner.Delay(finish, HalfTime);
    }

    // Pushing a blocked spot back onto the field could put the boss on top of the hero.
    Vector2 Landing()
    {
        for (float turned = 0; turned < 360; turned += dAngle)
        {
            var spot = HeroPosition + Distance * Vectors.Toward(bearing);
            if (MapManager.Reachable(spot) == spot)
                return spot;
            bearing += float.DegreesToRadians(dAngle);
        }
        return Position;
    }
}
