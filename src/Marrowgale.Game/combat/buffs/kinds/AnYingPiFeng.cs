/*
 * Starts out ready, with immuneDamage set, which BuffManager reports for the whole entity. The
 * owner's ImmuneDamage event clears it, and OnUpdate then counts the recharge and sets it again.
 */
namespace Marrowgale.Game;

/// <summary>Shadow cloak: absorbs one hit, then takes a while to be ready again.</summary>
public sealed class AnYingPiFeng : BuffBase
{
    const float RechargeSeconds = 30;

    float interval;
    float time;

    public static Type mytype => typeof(AnYingPiFeng);

    public override void onInit() => (immuneDamage, interval, time) = (true, RechargeSeconds, 0);

    public override void onEvent()
    {
        Log.Debug("nnnn onEvent disableImmuneDamage ");
        owner.Register(EntityEvent.ImmuneDamage, disableImmuneDamage);
    }

    public override void removeEvnet() =>
        owner.RemoveListering(EntityEvent.ImmuneDamage, disableImmuneDamage);

    public override void OnUpdate(float deltaTime)
    {
        // No time counts while the cloak is ready, so the recharge starts only once it has been
        // used.
        if (immuneDamage)
            return;
        time += deltaTime;
        if (time < interval)
            return;
        enableImmuneDamage();
        Log.Debug("免疫伤害重置true");
        // Keeps the overshoot: a recharge that ends at 30.02 leaves 0.02 for the next.
        time -= interval;
    }

    public void enableImmuneDamage() => immuneDamage = true;

    public void disableImmuneDamage()
    {
        Log.Debug("nnnn disableImmuneDamage ");
        immuneDamage = false;
    }
}
