/*
 * Tries the firing pattern of each kind of weapon: slashes, fans, bursts on chosen monsters, traps
 * that hit over time, a grenade and circling orbs. Weapon sets the few row values that a test
 * counts on and returns the fire manager, which then fires only when told to. Dummies are placed
 * so that the order, number or size of the hits tells right from wrong. Times are game seconds,
 * chosen to fall between two events rather than on one.
 */
namespace Marrowgale.Game.Tests;

public sealed class WeaponTests : RangeTest
{
    [Fact]
    public void Slashes_alternate_from_the_facing_side_and_the_last_one_starts_the_cooldown()
    {
        var (left, right) = (Range.Dummy(-1.5f, 0), Range.Dummy(1.5f, 0));
        // Out of reach of the slashes. It must not appear among the hits.
        Range.Dummy(2, 0);
        var skill = Weapon(PlayerSkillId.ZhanJi, row => (row.amount, row.damageRange) = (3, 1.15f)).skill!;
        Range.Hero.animManager.setFace(FaceDirection.Right);

        skill.use();
        // At 0.7 s a slash is still to come, and by 0.95 s the skill is finished. Had the first
        // slash set finished, this would fail.
        Game.Run(0.7f);
        Assert.False(skill.finished);
        Game.Run(0.25f);

        Assert.True(skill.finished);
        Assert.Equal([right, left, right], Range.Hits.Select(hit => hit.Monster));
    }

    [Fact]
    public void A_use_without_slashes_ends_and_a_wind_up_does_not_outlive_the_run()
    {
        // With no slash there is no last slash to end the use, so the skill must finish without
        // one.
        var skill = Weapon(PlayerSkillId.HuiXuanZhan, row => row.amount = 0).skill!;
        skill.use();
        Game.Run(0.5f);
        Assert.True(skill.finished);

        skill.use();
        GameManager.Instance.destroyCurGame();
        Game.Run(1);
        // The use set finished back to false. It stays so, because the wind-up went with the run
        // and never got to its end.
        Assert.False(skill.finished);
    }

    [Fact]
    public void A_fan_is_centred_on_the_nearest_monster_and_grows_with_the_splitting_item()
    {
        Range.Dummy(0, 3);
        Range.Dummy(0, -3.5f);
        var weapon = Weapon(PlayerSkillId.HuoQiu, row => row.amount = 3);
        Range.Hero.assistManager.addById(PlayerAssistId.FenLie);

        weapon.fireToNearest();

        // Three balls and one from the item make four, 30 degrees apart. The nearest monster is
        // straight up at 90, so they lie at 90 - 45, 90 - 15, 90 + 15 and 90 + 45.
        Assert.Equal(
            [45, 75, 105, 135],
            Range
                .InPlay<Bullet>()
                .Select(ball => (int)MathF.Round(FireManager.getAngle(ball.frontDir.Angle())))
        );
    }

    [Theory]
    [InlineData(PlayerSkillId.HuoQiu, MonsterId.Monster2)]
    [InlineData(PlayerSkillId.HuoQiu, MonsterId.Boss4)]
    [InlineData(PlayerSkillId.LeiJi, MonsterId.Boss4)]
    [InlineData(PlayerSkillId.SuanYu, MonsterId.Boss4)]
    public void An_aimed_weapon_does_not_pass_under_a_monster_that_hovers(PlayerSkillId id, MonsterId flier)
    {
        Range.Dummy(2.2f, 0, flier);
        // A single use, so a hit within the second must come from the aimed shot itself.
        Weapon(id).fireToNearest();
        Game.Run(1);
        Assert.NotEmpty(Range.Hits);
    }

    [Fact]
    public void A_burst_visits_every_monster_before_it_repeats_one_and_strikes_never_repeat()
    {
        Monster[] pair = [Range.Dummy(-2, 0), Range.Dummy(2, 0)];
        Weapon(PlayerSkillId.LeiJi, row => row.amount = 3).fireToNearest();
        Game.Run(0.6f);
        // Three strikes for two monsters: each is struck once and the third strike is dropped.
        Assert.Equal(pair, Range.Hits.Select(hit => hit.Monster));

        Weapon(PlayerSkillId.SuanYu, row => (row.amount, row.attackInterval) = (3, 0.2f)).fireToNearest();
        Game.Run(0.6f);
        // Puddles may repeat, so all three appear. The first two must cover both sides, in either
        // order, and the third may lie on either.
        var sides = Range.InPlay<SuanYu>().ConvertAll(puddle => MathF.Round(puddle.Node.Position.X));
        Assert.Equal(3, sides.Count);
        Assert.Equal([-2, 2], sides.Take(2).Order());
    }

    [Fact]
    public void A_burst_does_not_come_back_to_a_monster_that_has_died()
    {
        var victim = Range.Dummy(2, 0);
        Weapon(PlayerSkillId.SuanYu, row => (row.amount, row.attackInterval) = (3, 0.1f)).fireToNearest();
        // Dies after the first puddle and before the second is due at 0.1 s. With no monster left,
        // the other two puddles must not appear.
        victim.Kill();
        Game.Run(0.4f);
        Assert.Single(Range.InPlay<SuanYu>());
    }

    [Fact]
    public void A_thicket_still_hits_while_it_withers()
    {
        Range.Dummy(2, 0);
        var weapon = (ShuQiangFM)Weapon(PlayerSkillId.ShuQiang, row => row.duration = 0.8f);

        var thicket = weapon.createBullet(new Vector2(2, 0));
        // Withering begins with destroying set and two hits dealt. The third comes after that and
        // before the thicket is gone.
        Game.RunUntil(() => thicket.destroying);
        Assert.Equal(2, Range.Hits.Count);
        Game.Run(0.55f);

        Assert.True(thicket.IsDestroyed);
        Assert.Equal(3, Range.Hits.Count);
    }

    [Fact]
    public void A_puddle_hits_on_entry_and_twice_a_second_until_it_dries_up()
    {
        var (stays, leaves) = (Range.Dummy(2, 0), Range.Dummy(2, 0.2f));
        var weapon = (SuanYuFM)Weapon(PlayerSkillId.SuanYu, row => row.duration = 2);

        var puddle = weapon.createBullet(new Vector2(2, 0));
        Game.Run(0.4f);
        // Moves out at 0.4 s, before the second hit is due at 0.5 s, so it keeps the one from its
        // entry.
        leaves.Node.Position = new(-2, 0);
        Game.Run(2);

        Assert.True(puddle.IsDestroyed);
        // Hits at 0, 0.5, 1, 1.5 and 2 s make five for a duration of 2.
        Assert.Equal(5, Range.Hits.Count(hit => hit.Monster == stays));
        Assert.Equal(1, Range.Hits.Count(hit => hit.Monster == leaves));
    }

    [Fact]
    public void The_gale_hastens_the_hero_while_any_of_its_eddies_lasts()
    {
        var properties = Range.Hero.battlePropertyManager;
        float plain = properties.getSpeed();
        var weapon = Weapon(PlayerSkillId.TuXi, row => row.amount = 1);

        weapon.fireToNearest();
        Game.Run(2);
        float hastened = properties.getSpeed();
        Assert.True(hastened > plain);

        weapon.fireToNearest();
        PauseFor(0.1f);
        // The first use is now 4.3 s old and over, the second 2.3 s old. The speed must be neither
        // added twice nor reset by the end of the first.
        Game.Run(2.3f);
        Assert.Equal(hastened, properties.getSpeed());
        // The second use is now 4.3 s old and over as well, so the plain speed returns.
        Game.Run(2);
        Assert.Equal(plain, properties.getSpeed());
        Assert.Empty(Range.InPlay<TrapBase>());
    }

    [Fact]
    public void A_grenade_bounces_back_and_explodes_where_it_stops()
    {
        Range.Dummy(1, 0);
        var weapon = Weapon(PlayerSkillId.ShengGuangBaoDan, row => (row.amount, row.speed) = (1, 1.6f));
        weapon.fireToNearest();
        var grenade = Range.InPlay<HandGrenade>().Single();

        Game.RunUntil(() => grenade.booming);

        // The dummy stands at x = 1, so a grenade that ends left of the hero at 0 has bounced back
        // past him.
        Assert.True(grenade.Node.Position.X < 0);
        Assert.Equal(Damage(weapon.Row.damageMultiply), Range.Hits.Single().Damage);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Orbs_are_out_and_back_in_the_same_time_at_any_frame_rate(int rate)
    {
        var weapon = Weapon(PlayerSkillId.ShuiQiu, row => row.amount = 3);
        weapon.fireToNearest();
        var orbs = Range.InPlay<MagneticFieldGenerator>();
        // Three orbs share the circle, 120 degrees apart from 30 on.
        Assert.Equal([30, 150, 270], orbs.Select(orb => MathF.Round(orb.angle)));

        Game.Run(0.5f, rate);
        // The same bounds hold at 30 and 144 frames a second, so the radius must follow time and
        // not the number of frames.
        Assert.InRange(orbs[0].curRadius / orbs[0].radius, 0.78f, 0.88f);
        // Stops 0.2 s before the duration ends, with the orbs still out. The next run ends 0.2 s
        // after it, with all three in the pool.
        Game.Run(weapon.Row.duration - 0.7f, rate);
        Assert.Equal(3, Range.InPlay<MagneticFieldGenerator>().Count);
        Game.Run(0.4f, rate);
        Assert.Equal(3, weapon.pool.Count);
    }
}
