namespace Marrowgale.Game;

/// <summary>Lei ji, the thunderbolt: strikes that fall at once, each on another monster.</summary>
public sealed class LightningRodFM : FireManager
{
    /// <summary>The places queued for falling lightning.</summary>
    public readonly List<Vector2> secondFirePosList = [];

    public override void fireToNearest()
    {
        var candidates = Targets.Monsters.getInScreen2MonsterList();
        for (int left = BoostedAmount; left > 0; left--)
            fire(candidates);
    }

    /// <summary>Strikes a random monster, which leaves the list, or a nearer prop.</summary>
    public void fire(List<Monster> list)
    {
        if (Targets.MonsterOrNearerProp(list.Count > 0 ? Chance.Pick(list) : null) is not { } target)
            return;
        if (target is Monster monster)
            list.Remove(monster);
        Wielder.PlayAttack();
        ((BiLeiZhen)createBullet(Vector2.Zero, false)).setPosition(target.Node.Position);
        Events.PlaySound(SoundEffectConfig.shanDian1);
    }

    public void addSecond(Vector2 v) => secondFirePosList.Add(v);

    public void clearSecond() => secondFirePosList.Clear();

    /// <summary>Lets lightning fall on the queued places. The bullet template must hold a <see cref="LightningRod"/>.</summary>
    public void secondFire()
    {
        foreach (var place in secondFirePosList)
        {
            ((LightningRod)createBullet(Vector2.Zero, true)).Scaled(1).updateLine(place);
            Events.PlaySound(SoundEffectConfig.shanDian1);
        }
        clearSecond();
    }
}
