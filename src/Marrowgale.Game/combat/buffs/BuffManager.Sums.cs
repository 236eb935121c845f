/*
 * Works out combined values from the rows of the active buffs. Nothing is cached, so a buff that
 * is added or removed, or a changed row, counts at the next read.
 */
namespace Marrowgale.Game;

// What the active buffs come to.
public sealed partial class BuffManager : IBonusSource
{
    public bool immuneDamage => list.Exists(static buff => buff.immuneDamage);
    public bool invincible => list.Exists(static buff => buff.invincible);

    /// <summary>The strongest slow, from 0 down to -1.</summary>
    public float speedReduce
    {
        get
        {
            float strongest = 0;
            foreach (var buff in list)
            {
                // One such buff cancels every slow, wherever it stands in the list.
                if (buff.info.ignoreSpeedReduce)
                    return 0;
                // Slows do not add up: -0.1 and -0.3 give -0.3. Speed gains are left out, since
                // the search starts at 0.
                strongest = MathF.Min(strongest, buff.info.speedMultiply);
            }
            return MathF.Max(strongest, -1);
        }
    }

    public float beAttackDamageMultiply
    {
        get
        {
            float sum = 0;
            foreach (var buff in list)
                sum += MathF.Max(buff.info.beAttackDamageMultiply, 0);
            return sum;
        }
    }

    float IBonusSource.Sum(Func<Bonuses, float> bonus)
    {
        float sum = 0;
        // A buff counts once here, however high its stack.
        foreach (var buff in list)
            sum += bonus(buff.info);
        return sum;
    }
}
