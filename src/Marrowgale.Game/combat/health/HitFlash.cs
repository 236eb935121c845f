namespace Marrowgale.Game;

/// <summary>The course of the white flash that the hero and the monsters show when hit: up to 1, and back to 0.</summary>
static class HitFlash
{
    /// <returns>False if no flash is running.</returns>
    public static bool Advance(ref BeAttackStatus status, ref float phase, float amount)
    {
        if (status is not (BeAttackStatus.BeAttack1 or BeAttackStatus.BeAttack2))
            return false;

        bool rising = status == BeAttackStatus.BeAttack1;
        phase = Math.Clamp(phase + (rising ? amount : -amount), 0, 1);
        if (rising && phase >= 1)
            status = BeAttackStatus.BeAttack2;
        else if (!rising && phase <= 0)
            status = BeAttackStatus.BeAttackFinish;
        return true;
    }
}
