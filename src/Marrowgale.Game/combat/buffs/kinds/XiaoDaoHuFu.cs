/*
 * Checks hit points at each SubHp event and turns invincible at a fifth of the total or less.
 * OnUpdate then counts the seconds, and at the end clears the flag and removes the buff.
 */
namespace Marrowgale.Game;

/// <summary>Dagger amulet: once in a run, falling low on hit points makes the hero invincible for a while.</summary>
public sealed class XiaoDaoHuFu : BuffBase
{
    const float InvincibleSeconds = 8;
    const float Threshold = 0.2f;

    float time;
    float invincibleDuration;

    public static Type mytype => typeof(XiaoDaoHuFu);

    public override void onInit() => (time, invincibleDuration) = (0, InvincibleSeconds);

    public override void onEvent()
    {
        Log.Debug("nnn  XiaoDaoHuFu onEvent");
        owner.Register(EntityEvent.SubHp, checkHp);
    }

    public override void removeEvnet() => owner.RemoveListering(EntityEvent.SubHp, checkHp);

    public override void OnUpdate(float deltaTime)
    {
        if (!invincible)
            return;
        time += deltaTime;
        if (time < invincibleDuration)
            return;
        invincible = false;
        // The owner's RemoveBuff event takes the buff off the manager's list, and removeEvnet then
        // ends the listening.
        remove();
    }

    void checkHp(object? hp, object? totalhp)
    {
        // 20 of 100 already triggers it. Another low wound meanwhile does not restart the time.
        if (Helper.ObjectToFloat(hp!) / Helper.ObjectToFloat(totalhp!) <= Threshold)
            invincible = true;
    }
}
