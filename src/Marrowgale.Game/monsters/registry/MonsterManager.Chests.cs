/*
 * Drops chests and tracks them, ordinary and boss ones in separate lists. Both kinds are created
 * under the pick-up content and then moved to a reachable point.
 */
namespace Marrowgale.Game;

public sealed partial class MonsterManager
{
    public readonly List<Node> boxList = [],
        BossBoxList = [];

    public void createBox(Vector2 pos) => addMonsterBox(DropChest(GameManager.Instance.boxTemplate, pos));

    public void createBossBox(Vector2 pos) =>
        addBossBox(DropChest(GameManager.Instance.bossBoxTemplate, pos));

    public void addMonsterBox(Node box) => boxList.Add(box);

    public void addBossBox(Node box) => BossBoxList.Add(box);

    /// <summary>
    /// Only takes the chest off the list; its node is left as it is.
    /// </summary>
    public void removeMonsterBox(Node box) => boxList.Remove(box);

    public void removeBossBox(Node box) => BossBoxList.Remove(box);

    /// <summary>
    /// Boss chests are in the other list and stay.
    /// </summary>
    public void destroyAllMonsterBox()
    {
        boxList.ForEach(static box => box.Destroy());
        boxList.Clear();
    }

    static Node DropChest(Template template, Vector2 pos)
    {
        var chest = template.Create(MapItemManager.Instance!.pickItemContent);
        chest.Position = MapManager.Reachable(pos);
        return chest;
    }
}
