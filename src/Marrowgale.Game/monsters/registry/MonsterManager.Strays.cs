namespace Marrowgale.Game;

// Monsters whose row asks for it are put into the hero's path again when they fall far behind.
public sealed partial class MonsterManager
{
    /// <summary>How far beyond the screen's edge a monster has strayed, in pixels.</summary>
    const float StrayMargin = 250;
    const float StrayCheckSeconds = 1;

    float time;

    public override void UpdateSelf(float deltaTime)
    {
        time += deltaTime;
        if (time < StrayCheckSeconds)
            return;
        time = 0;
        if (Player.Instance is null)
            return;
        var strays = getOutScreenMonster();
        strays.RemoveAll(static monster => !monster.info.outScreenResetPos);
        if (strays.Count > 0)
            monsterResetPos(strays);
    }

    /// <summary>The living that were seen once and are now far off screen.</summary>
    public List<Monster> getOutScreenMonster() =>
        list.FindAll(static monster =>
            IsAlive(monster)
            && monster.monsterMove.moveInScreenOneTime
            && Helper.IsBeyondScreen(monster.Node, StrayMargin)
        );

    public void monsterResetPos(List<Monster> strays)
    {
        if (MonsterwaveManager.Instance is not { } ring)
            return;
        var heading = Rocker.Instance.curDir;
        var (ahead, behind) =
            MathF.Abs(heading.X) > MathF.Abs(heading.Y)
                ? heading.X > 0
                    ? (ring.rightMCList, ring.leftMCList)
                    : (ring.leftMCList, ring.rightMCList)
                : heading.Y > 0
                    ? (ring.topMCList, ring.bottomMCList)
                    : (ring.bottomMCList, ring.topMCList);
        var points = ahead.FindAll(static point => !point.outMap);
        if (points.Count == 0)
            points = behind.FindAll(static point => !point.outMap);
        if (points.Count == 0)
            return;
        foreach (var stray in strays)
            Chance.Pick(points).resetMonsterPosInNear(stray);
    }
}
