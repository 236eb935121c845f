namespace Marrowgale.Game;

/// <summary>The damage of every weapon: a row's factor times the hero's damage against that monster.</summary>
static class WeaponHit
{
    /// <param name="push">The knock-back's direction: zero holds the monster in place, null leaves it alone.</param>
    public static void Deal(Monster monster, float multiply, Vector2? push = null)
    {
        int damage = Wielder.Hero.battlePropertyManager.getAttackDamage(
            monster.info.tags,
            Targets.DistanceTo(monster)
        );
        monster.hpManager.subHp((int)MathF.Ceiling(multiply * damage), push is not null, push ?? default);
    }

    public static Vector2 AwayFromHero(Monster monster) => monster.Node.Position - Wielder.Position;

    /// <summary>Hits every living monster of a contact list, and drops those that were dead already.</summary>
    /// <param name="scratch">Holds a copy meanwhile, since a death may change the list.</param>
    public static void DealToAll(
        List<Monster> monsters,
        List<Monster> scratch,
        float multiply,
        bool push = false
    )
    {
        monsters.RemoveAll(static monster => Helper.monsterIsDead(monster));
        scratch.AddRange(monsters);
        foreach (var monster in scratch)
            Deal(monster, multiply, push ? AwayFromHero(monster) : null);
        scratch.Clear();
    }
}
