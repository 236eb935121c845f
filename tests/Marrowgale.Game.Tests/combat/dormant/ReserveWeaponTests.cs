/*
 * Loads the weapon layouts named in ReserveLayout, attaches them to the hero of a test range and
 * fires them at dummies. The tests compare damage, shot counts and landing places, and check that
 * spent bullets leave play. Range.Hits keeps growing through a test, so later checks must skip
 * earlier hits, and the game has to run after a shot before a bullet can land or end.
 */
namespace Marrowgale.Game.Tests;

public sealed class ReserveWeaponTests : RangeTest
{
    [Theory]
    [InlineData(ReserveLayout.Rifle, PlayerSkillId.ShengGuang)]
    [InlineData(ReserveLayout.Pistol, PlayerSkillId.TuXi)]
    [InlineData(ReserveLayout.Knife, PlayerSkillId.ZhanJi)]
    [InlineData(ReserveLayout.AirStrike, PlayerSkillId.SuanYu)]
    public void A_reserve_weapon_hits_with_the_row_that_it_borrows_and_leaves_nothing_behind(
        string path,
        PlayerSkillId row
    )
    {
        Range.Dummy(0, -1);
        Range.Dummy(1, 0);
        Weapon(PlayerSkillId.ZhanJi);
        var weapon = Template.Load(path).Create<FireManager>(Range.Hero);

        UseRepeatedly(weapon);

        // Damage comes from the level 1 row of the borrowed skill. Comparing the distinct values
        // with a single number fails both when nothing was hit and when damages differ.
        int expected = Damage(PlayerSkillConfig.getInfoById(row, 1)!.damageMultiply);
        Assert.Equal([expected], Range.Hits.Select(hit => hit.Damage).Distinct());
        Assert.Empty(Range.InPlay<Bullet>());
    }

    [Theory]
    [InlineData(typeof(BuQiangSkill))]
    [InlineData(typeof(ShowQiangSkill))]
    public void An_unbound_skill_fires_on_its_cooldown(Type skill)
    {
        Range.Dummy(0, -1);
        Range.Hero.skillManager.add(skill);
        Game.Run(3);
        Assert.NotEmpty(Range.Hits);
    }

    [Fact]
    public void A_slug_that_misses_ends_beyond_the_screen()
    {
        var pistol = Template.Load(ReserveLayout.Pistol).Create<FireManager>(Range.Hero);
        pistol.createBullet(Vector2.UnitY, true);
        Game.Run(3);
        // There is no dummy to hit, so the slug can only have returned to the pool by ending on
        // its own.
        Assert.Single(pistol.pool);
    }

    [Fact]
    public void The_plain_bomb_and_the_falling_lightning_hit_only_where_they_land()
    {
        var target = Range.Dummy(1, 0);
        Range.Dummy(1, 2);
        var strike = Template.Load(ReserveLayout.AirStrike).Create<IntercomsFM>(Range.Hero);
        strike.bulletTemplate = Template.Load(ReserveLayout.PlainBomb);
        strike.fire(target);
        Game.Run(4);
        // All four hits must fall on the target; the second dummy, two units away, is there to
        // catch a blast that reaches too far.
        Assert.Equal(4, Range.Hits.Count);

        var rod = (LightningRodFM)Weapon(PlayerSkillId.LeiJi);
        rod.bulletTemplate = Template.Load(ReserveLayout.FallingLightning);
        rod.addSecond(target.Node.Position);
        rod.secondFire();
        Game.Run(0.5f);
        // The first four hits belong to the air strike, so only the lightning's single hit
        // remains.
        Assert.Equal([(target, 1)], Range.Hits.Skip(4));
        Assert.All(Range.Hits, hit => Assert.Same(target, hit.Monster));
    }

    [Theory]
    [InlineData(ReserveLayout.Bazooka, 3)]
    [InlineData(ReserveLayout.Ring, 8)]
    public void A_fixed_pattern_fires_its_own_number_of_shots(string path, int shots)
    {
        Range.Dummy(2, 0);
        var weapon = Template.Load(path).Create<FireManager>(Range.Hero);
        weapon.setSkill(Weapon(PlayerSkillId.HuoQiu).skill!);

        weapon.fireToNearest();

        // Shots are told apart by direction, so two bullets flying the same way count as one. The
        // count is taken before any time passes, while all of them are still in play.
        Assert.Equal(shots, Range.InPlay<Bullet>().DistinctBy(bullet => bullet.frontDir).Count());
    }

    /// <summary>Often enough for bullets to come back out of the pool.</summary>
    void UseRepeatedly(FireManager weapon)
    {
        for (int use = 0; use < 10; use++)
        {
            weapon.fireToNearest();
            // Four seconds let a volley end before the next one starts, and after the last use
            // they leave time for play to be empty.
            Game.Run(4);
        }
    }
}
