namespace Marrowgale.Game;

/// <summary>The choice between monsters and props that the aimed weapons share.</summary>
static class Targets
{
    public static MonsterManager Monsters => MonsterManager.Instance!;

    public static MapItemManager Props => MapItemManager.Instance!;

    /// <summary>The monster or prop that is nearest to the hero and well on screen.</summary>
    public static Component? Nearest() => MonsterOrNearerProp(Monsters.getInScreen2NearestMonster());

    /// <summary>The monster, unless there is none or a prop on screen is strictly nearer to the hero.</summary>
    public static Component? MonsterOrNearerProp(Monster? monster)
    {
        if (Props.getMinDisInScreenMapItem() is not { } prop)
            return monster;
        return monster is null || DistanceTo(prop) < DistanceTo(monster) ? prop : monster;
    }

    public static float DistanceTo(Component target) =>
        Vector2.Distance(Wielder.Position, target.Node.Position);

    public static Monster? AsMonster(this Collider other) =>
        other.Node.Tag == Tags.Monster ? other.Node.Find<Monster>() : null;

    public static MapItem? AsProp(this Collider other) =>
        other.Node.Tag == Tags.MapItem ? other.Node.Find<MapItem>() : null;
}
