/*
 * Counts time on its owner and every 15 seconds halts it for a one-second beat, which gives
 * Zabing06Buff2 to living monsters less than 1.5 units away. The delayed WalkOn then sets the
 * drummer moving again.
 */
namespace Marrowgale.Game;

/// <summary>The drummer's beat, which now and then rouses the monsters around it (zabing: a common soldier).</summary>
public sealed class Zabing06Buff1 : BuffBase
{
    const float DrumSeconds = 1;
    const float Interval = 15;
    const float Radius = 1.5f;

    float checkAddBuffTime;

    public static Type mytype => typeof(Zabing06Buff1);

    Monster Drummer => (Monster)owner;

    public override void OnUpdate(float deltaTime)
    {
        checkAddBuffTime += deltaTime;
        if (checkAddBuffTime < Interval || Drummer.hpManager.isDead())
            return;
        // Subtracting keeps the overshoot: a beat at 15.02 leaves 0.02 towards the next one.
        checkAddBuffTime -= Interval;
        checkMonsterDis();
    }

    public void checkMonsterDis()
    {
        Drummer.Animate(MonsterStates.Attack);
        Drummer.monsterMove.setEnableNavAgent(false);
        foreach (
            var monster in MonsterManager.Instance!.getMonsterByPosInRadius(Drummer.Node.Position, Radius)
        )
        {
            // The drummer is at distance 0 from itself, so the search can return it too.
            if (monster != Drummer)
                addBuff(monster);
        }
        Drummer.Delay(WalkOn, DrumSeconds);
    }

    static void addBuff(Monster monster) => monster.buffManager.add(BuffId.Zabing06Buff2);

    void WalkOn()
    {
        Drummer.monsterMove.setEnableNavAgent(true);
        Drummer.Animate(MonsterStates.Walk);
    }
}
