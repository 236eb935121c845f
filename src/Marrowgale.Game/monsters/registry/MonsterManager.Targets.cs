/*
 * Answers which monsters are on screen, nearest to the hero or close to a point. The screen and
 * nearest questions differ only in the margin they hand to AllWithin or NearestWithin, which
 * combine the life test with the screen test. All read the shared list, which still holds the
 * dying, so these searches must filter by IsAlive themselves.
 */
namespace Marrowgale.Game;

// The questions that weapons ask.
public sealed partial class MonsterManager
{
    /// <summary>The pixels by which the "InScreen2" questions keep away from the screen's edges.</summary>
    const float InnerMargin = 50;

    /// <summary>A margin that takes in every monster.</summary>
    const float Anywhere = float.NegativeInfinity;

    /// <summary>A copy of the list, the dying included.</summary>
    public List<Monster> getAll() => [.. list];

    public List<Monster> getInScreenMonsterList() => AllWithin(0);

    public List<Monster> getInScreen2MonsterList() => AllWithin(InnerMargin);

    public Monster? getInScreenNearestMonster() => NearestWithin(0);

    public Monster? getInScreen2NearestMonster() => NearestWithin(InnerMargin);

    public Monster? getNearest() => NearestWithin(Anywhere);

    public bool monsterIsInScreen(Monster m) => IsWithin(m, 0);

    public bool monsterIsFar(Monster m) => true;

    public List<Monster> getMonsterByPosInRadius(Vector2 pos, float radius)
    {
        Log.Debug($"getMonsterByPosInRadius === {list.Count}");
        List<Monster> found = [];
        foreach (var monster in list)
        {
            if (!IsAlive(monster))
                continue;
            float distance = Vector2.Distance(monster.Node.Position, pos);
            Log.Debug($"dis=== {distance}");
            // A monster at exactly the radius is left out.
            if (distance < radius)
                found.Add(monster);
        }
        return found;
    }

    static bool IsAlive(Monster monster)
    {
        if (monster.IsDestroyed)
            Log.Debug("error :::");
        return !Helper.monsterIsDead(monster);
    }

    static bool IsWithin(Monster monster, float margin)
    {
        var point = Camera.Main.WorldToScreen(monster.Node.Position);
        // A margin of 50 on a screen 1000 wide admits X from 50 to 950. Negative infinity pushes
        // each bound out to infinity, so the test then passes wherever the monster stands.
        return point.X >= margin
            && point.X <= Screen.Width - margin
            && point.Y > margin
            && point.Y <= Screen.Height - margin;
    }

    /// <summary>
    /// The result is a new list, so a caller can kill monsters while walking it even if that
    /// shortens the shared one.
    /// </summary>
    List<Monster> AllWithin(float margin)
    {
        List<Monster> found = new(list.Count);
        foreach (var monster in list)
        {
            if (IsAlive(monster) && IsWithin(monster, margin))
                found.Add(monster);
        }
        return found;
    }

    Monster? NearestWithin(float margin)
    {
        if (Player.Instance is not { } hero)
            return null;
        Monster? nearest = null;
        float least = float.MaxValue;
        foreach (var monster in list)
        {
            float distance = Vector2.Distance(monster.Node.Position, hero.Node.Position);
            // The distance test comes first and spares farther monsters the other two. Being
            // strict, it keeps the earlier of two at equal distance.
            if (distance < least && IsAlive(monster) && IsWithin(monster, margin))
                (nearest, least) = (monster, distance);
        }
        return nearest;
    }
}
