namespace Marrowgale.Game;

/// <summary>The kills of one kind of monster, begun by its first.</summary>
public sealed class AchievementKillMonsterCondition(MonsterId id)
{
    public MonsterId id = id;
    public int amount = 1;

    public void add() => amount++;
}
