namespace Marrowgale.Playtest;

/// <summary>What the hero brings into a run from the lobby.</summary>
public readonly record struct Strength(int Hp, int Attack, int Defence)
{
    public static Strength Of(Player hero)
    {
        var battle = hero.battlePropertyManager;
        return new(hero.playerInfo.maxHp, battle.getDamage([], dis: 2), battle.getDef());
    }

    public override string ToString() => $"hp {Hp, 4}  attack {Attack, 3}  defence {Defence, 3}";
}
