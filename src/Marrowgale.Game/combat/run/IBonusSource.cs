namespace Marrowgale.Game;

/// <summary>Holds rows of <see cref="Bonuses"/>. <see cref="BonusSums"/> names their sums.</summary>
public interface IBonusSource
{
    float Sum(Func<Bonuses, float> bonus);
}
