namespace Marrowgale.Game;

/// <summary>A weapon that fires the shots of one use one after another.</summary>
public abstract class BurstFireManager : FireManager
{
    protected virtual int ShotCount => BoostedAmount;

    /// <summary>Seconds between two shots.</summary>
    protected virtual float Gap => Row.attackInterval;

    public override void fireToNearest() => StartRoutine(fire(ShotCount));

    public IEnumerator<Wait> fire(int v)
    {
        List<Monster> targeted = [];
        for (int shot = 0; shot < v; shot++)
        {
            Shoot(shot, targeted);
            yield return Wait.Seconds(Gap);
        }
    }

    /// <param name="shot">Counts from 0 in each burst.</param>
    /// <param name="targeted">The monsters that this burst has aimed at so far.</param>
    protected abstract void Shoot(int shot, List<Monster> targeted);
}
