namespace Marrowgale.Game;

/// <summary>The air strike: each bomb of a use goes, by the toss of a coin, to a monster or to the nearest prop.</summary>
public sealed class IntercomsFM : FireManager
{
    public override PlayerSkillInfo Row => ReserveRows.Of(PlayerSkillId.SuanYu);

    public override void fireToNearest()
    {
        var candidates = Targets.Monsters.getInScreen2MonsterList();
        var prop = Targets.Props.getMinDisInScreenMapItem();
        for (int left = Row.amount; left > 0; left--)
        {
            if (Chance.Range(0, 100) <= 50 && candidates.Count > 0)
            {
                var monster = Chance.Pick(candidates);
                candidates.Remove(monster);
                fire(monster);
            }
            else if (prop is not null)
                DropOn(prop);
        }
    }

    public void fire(Monster m)
    {
        Wielder.PlayAttack();
        DropOn(m);
    }

    void DropOn(Node target)
    {
        var bomb = (AirBomb)createBullet(Vector2.Zero, true);
        bomb.setTargetPos(target.Position);
        bomb.existTime = bomb.damageRange = 1;
    }
}
