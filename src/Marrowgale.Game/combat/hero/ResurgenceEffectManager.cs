/*
 * Plays the revive effects when the owner's events ask for them. Resurgence shows the burst for
 * BurstSeconds and then the looping bubble, which stays until ResurgenceEnd hides it. Started
 * hides both before it registers, so nothing shows ahead of the first revive.
 */
namespace Marrowgale.Game;

/// <summary>Shows a revive: a burst, then a bubble for as long as the protection lasts.</summary>
public sealed class ResurgenceEffectManager : Component
{
    const string Clip = "animation";
    const float BurstSeconds = 1;

    public required Entity owner;

    /// <summary>The burst.</summary>
    public required RigRenderer display1;

    /// <summary>The bubble.</summary>
    public required RigRenderer display2;

    public void showResurgenceEffect()
    {
        display1.Node.Active = true;
        display1.Play(0, Clip, loop: false);
        // Both calls fall due after the same second, so the bubble takes over just as the burst
        // goes.
        CallLater(hideResurgenceEffect, BurstSeconds);
        CallLater(showProtectEffect, BurstSeconds);
    }

    public void hideResurgenceEffect() => display1.Node.Active = false;

    public void showProtectEffect()
    {
        display2.Node.Active = true;
        display2.Play(0, Clip, loop: true);
    }

    public void hideProtectEffect() => display2.Node.Active = false;

    protected override void Started()
    {
        hideResurgenceEffect();
        hideProtectEffect();
        owner.Register(EntityEvent.Resurgence, showResurgenceEffect);
        owner.Register(EntityEvent.ResurgenceEnd, hideProtectEffect);
    }
}
