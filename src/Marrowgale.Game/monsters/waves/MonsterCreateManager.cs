/*
 * Turns the order of one wave row into monsters on the field. create picks a ring or a group, and
 * ordinary monsters appear only if Admits lets them. A boss goes through Announce instead, which
 * queues its id and its place and lets createBoss take both once the warning is over. The two
 * queues are filled and emptied in pairs, so an id and its place must stay at the same position in
 * each.
 */
namespace Marrowgale.Game;

/// <summary>One spawn point. Ordinary monsters appear beside it; a boss is announced and arrives on screen.</summary>
public sealed class MonsterCreateManager : Component
{
    public const float BossWarning = 2.5f;
    const float Scatter = 0.5f;
    const float RingRadius = 7;

    /// <summary>The point has not taken its place on the ring yet.</summary>
    public bool outMap = true;

    /// <summary>The point was out of sight when that was last checked.</summary>
    public bool canCreate;
    public required Image spriteRenderer;

    readonly Queue<MonsterId> bossIdList = [];
    readonly Queue<Vector2> bossBornPosList = [];

    public static bool isBoss(MonsterId id) => MonsterConfig.getMonsterInfoById(id)?.isBoss() ?? false;

    public static bool isSpecial(MonsterId id) => id is >= MonsterId.Monster19 and <= MonsterId.Monster22;

    /// <summary>Whether a type spawns however full the field is.</summary>
    public static bool canOverFlowMaxAmount(MonsterId id) => isSpecial(id) || isBoss(id);

    public void create(MonsterId id, float duration, int amount, bool circleGen)
    {
        // An amount of 0 still gives one monster in a group, but none in a ring.
        if (circleGen)
            createCircleMonster(id, amount);
        else
            createMonsterGroup(id, Math.Max(amount, 1));
    }

    public void createMonsterGroup(MonsterId id, int amount)
    {
        for (int i = 0; i < amount; i++)
            createMonster(id);
    }

    /// <summary>
    /// Admission is asked again for each monster, so a group stops growing once the field is full.
    /// </summary>
    public void createMonster(MonsterId id)
    {
        if (isBoss(id))
            Announce(id);
        else if (Admits(id))
            MonsterManager.Instance?.Spawn(id, SomewhereNear());
    }

    /// <summary>
    /// Admission is asked once for the whole ring, which therefore comes complete or not at all. An
    /// amount of 4 puts monsters at 0, 90, 180 and 270 degrees, 7 units from the hero.
    /// </summary>
    public void createCircleMonster(MonsterId id, int amount)
    {
        if (!Admits(id) || Player.Instance is not { } hero)
            return;
        for (int i = 0; i < amount; i++)
        {
            Log.Debug($"sssssssssss{i}");
            MonsterManager.Instance?.Spawn(
                id,
                hero.Node.Position + RingRadius * Vectors.Toward(i * MathF.Tau / amount)
            );
        }
    }

    /// <summary>Puts the point into service, whatever <paramref name="v"/> is.</summary>
    public void setOutMap(bool v) => (spriteRenderer.Enabled, outMap) = (true, false);

    /// <summary>
    /// Moves a monster beside this point, except Monster14, which stays where it is.
    /// </summary>
    public void resetMonsterPosInNear(Monster monster)
    {
        if (monster.id != MonsterId.Monster14)
            monster.monsterMove.Warp(SomewhereNear());
    }

    public void addBossId(MonsterId id) => bossIdList.Enqueue(id);

    public void addBossBornPos(Vector2 pos) => bossBornPosList.Enqueue(pos);

    public MonsterId popBossId() => bossIdList.TryDequeue(out var id) ? id : MonsterId.Non;

    public Vector2 popBossBornPos() => bossBornPosList.TryDequeue(out var pos) ? pos : Vector2.Zero;

    public void createBoss()
    {
        // Both queues are popped before any test, so they stay in step even if no boss can be
        // spawned.
        var (id, pos) = (popBossId(), popBossBornPos());
        // The boss is counted only if it was really spawned, since wave time stands still while
        // the count is not 0.
        if (
            id != MonsterId.Non
            && MonsterManager.Instance is { } monsters
            && monsters.Spawn(id, pos) is not null
        )
            monsters.addBossAmount();
    }

    void Announce(MonsterId id)
    {
        Events.Raise(GameEvent.BossTips);
        addBossId(id);
        // The place is settled now, so the ground marker and the boss agree even if the hero walks
        // on during the warning. Without a hero, the camera's centre serves instead.
        var pos = MapManager.Reachable(
            Helper.getBossBornPoint(Player.Instance?.Node.Position ?? Camera.Main.Center)
        );
        addBossBornPos(pos);
        Events.Raise(GameEvent.ShowBossBornGroundTip, pos);
        CallLater(createBoss, BossWarning);
    }

    /// <summary>
    /// Bosses and special types pass even at a point in view; others need a point out of sight and
    /// room on the field.
    /// </summary>
    bool Admits(MonsterId id) =>
        canOverFlowMaxAmount(id) || (canCreate && MonsterManager.Instance?.canCreate() == true);

    /// <summary>
    /// The distance is drawn evenly from 0 to 0.5, so places bunch towards the point itself.
    /// </summary>
    Vector2 SomewhereNear() =>
        Node.Position + Vectors.Toward(Chance.Range(0, MathF.Tau)) * Chance.Range(0, Scatter);
}
