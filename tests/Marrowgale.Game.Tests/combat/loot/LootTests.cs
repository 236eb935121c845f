/*
 * Covers what monsters and props leave behind: gems, pick-ups, chests, gold and the numbers shown
 * over the field. Tests place things through Field, let time pass, and then read the totals in Run
 * and the dialogs in Field.Queued. Gems lie in the static ExpEntity.list, while experience without
 * a gem waits in ExpEntity.waitProduceExpAmount for the next kill. The order of drops, kills and
 * waiting therefore decides the expected amounts.
 */
namespace Marrowgale.Game.Tests;

public sealed class LootTests : SandboxTest
{
    [Fact]
    public void A_gem_within_reach_flies_in_and_can_be_worth_several_levels()
    {
        // The first three levels cost 10, 16 and 22, so this gem of 53 lifts the hero from level 1
        // to 4 with 5 left over. It lies within reach at 0.8, the other at 1.3 does not.
        Field.DropGem(10 + 16 + 22 + 5, 0.8f, 0);
        var far = Field.DropGem(1, 1.3f, 0);

        Game.Run(1);

        Assert.Equal((4, 5), (Run.level, Run.exp));
        Assert.Equal([UIEnum.UpGrade, UIEnum.UpGrade, UIEnum.UpGrade], Field.Queued);
        Assert.Equal([far], ExpEntity.list);
    }

    [Fact]
    public void The_magnet_brings_in_every_gem_even_one_in_flight_or_under_the_hero_s_feet()
    {
        // The amounts differ, so a lost gem would show in the sum of 7 by its own value.
        Field.DropGem(1, 0, 0);
        Field.DropGem(2, 0.5f, 0);
        Field.DropGem(4, -8, 6);
        var magnet = Field.Drop(MapPickItemID.XiYinQi, 5, 5);
        Game.Run(0.2f);

        magnet.Get<MapPickItem>().use();
        Game.Run(4);

        Assert.Equal(7, Run.exp);
        Assert.True(magnet.IsDestroyed);
    }

    [Fact]
    public void Experience_beyond_the_gem_cap_or_forgotten_off_screen_arrives_in_the_next_gem()
    {
        for (int i = 0; i < 100; i++)
            Field.DropGem(1, 9, 9);
        var seen = Field.DropGem(1, 1.5f, 0);
        // With 101 gems lying about, this kill adds none; its experience has to wait.
        Field.Spawn(MonsterId.Monster7, 0, 3).Kill();
        Assert.Equal(101, ExpEntity.list.Count);

        Game.Run(61);
        Assert.Equal([seen], ExpEntity.list);
        Field.Spawn(MonsterId.Monster1, 0, 3).Kill();

        // The hundred gems out of sight have expired and hand over 100, and the two kills add 3.
        // The gem at 1.5 stays because it is on screen but out of reach.
        Assert.Equal(100 + 2 + 1, ExpEntity.list[^1].amount);
        Assert.Equal(0, ExpEntity.waitProduceExpAmount);
    }

    [Theory]
    [InlineData(MapPickItemID.JiTui, 530, 0)]
    [InlineData(MapPickItemID.JinBi, 500, 20)]
    [InlineData(MapPickItemID.XiaoQianDai, 500, 50)]
    [InlineData(MapPickItemID.SanYeCao, 500, 0)]
    public void A_pick_up_waits_a_second_then_acts_once_and_flies_in(MapPickItemID id, int hp, int gold)
    {
        Field.Hurt(500);
        var pickUp = Field.Drop(id, 0.2f, 0);
        Game.Run(0.9f);
        Assert.Equal((500, 0), (Run.hp, Run.gold));

        // Checked only once the pick-up is gone, so that a second effect would show, for instance
        // 560 hit points instead of 530.
        Game.RunUntil(() => pickUp.IsDestroyed, 1);
        Assert.Equal((hp, gold), (Run.hp, Run.gold));
    }

    [Fact]
    public void A_prop_hit_twice_drops_one_pick_up_and_new_props_stop_at_thirty()
    {
        Game.Step();
        var props = MapItemManager.Instance!;
        var prop = props.list[0];
        prop.boom();
        // The first call has already taken the prop off the list, so this one must not drop
        // anything more.
        prop.boom();
        Assert.Single(props.pickItemContent.Children);
        Assert.DoesNotContain(prop, props.list);

        for (int i = 0; i < 40; i++)
            props.UpdateSelf(30);
        Assert.Equal(30, props.list.Count);
    }

    [Fact]
    public void Gems_and_new_props_land_within_the_rim()
    {
        // One unit from the corner, so that much of the area around the hero lies outside the
        // field.
        Hero.rb2D.Position = MapManager.Field.Max - Vector2.One;
        Game.Run(2);
        MonsterwaveManager.Instance!.updateMCPos();
        var props = MapItemManager.Instance!;

        Field.Spawn(MonsterId.Monster2, 13, 13).Kill();
        for (int i = 0; i < 20; i++)
            props.UpdateSelf(30);

        Assert.True(MapManager.Field.Contains(Assert.Single(ExpEntity.list).Node.Position));
        Assert.All(props.list, prop => Assert.True(MapManager.Field.Contains(prop.Node.Position)));
    }

    [Fact]
    public void Two_lethal_hits_are_one_kill_and_the_monster_leaves_after_its_dissolve()
    {
        var monster = Field.Spawn(MonsterId.Monster1, 3, 0);
        monster.hpManager.subHp(9999, canRepel: true, default);
        monster.hpManager.subHp(9999, canRepel: true, default);
        Assert.Equal((1, 1), (Run.killMonsterAmount, ExpEntity.list.Count));

        Game.Run(1.1f);
        // The dissolve is almost over at 1.1 seconds, and by 1.3 the monster is gone from the
        // manager as well.
        Assert.InRange(monster.dissolveControl.fade, 0.01f, 0.25f);
        Game.Run(0.2f);
        Assert.True(monster.IsDestroyed && MonsterManager.Instance!.noMonster());
    }

    [Fact]
    public void The_last_boss_of_a_cleared_stage_sweeps_the_field_and_leaves_a_chest_with_both_bosses_loot()
    {
        Field.Spawn(MonsterId.Boss1, 4, 0).Kill();
        int goldOfOne = Run.monsterAward.gold;
        Assert.Empty(MonsterManager.Instance!.BossBoxList);

        // Must be set before the second boss dies: the first died with it unset and left no chest.
        GameInfo.Instance.throughLevel = true;
        Field.Spawn(MonsterId.Boss1, 40, 0).Kill();
        Assert.Empty(ExpEntity.list);

        Hero.rb2D.Position = Assert.Single(MonsterManager.Instance.BossBoxList).Position;
        Game.Run(2.2f);
        Assert.Equal([UIEnum.BossAward], Field.Queued);

        Run.threeMonsterAward();
        // Both bosses' gold is added up and then tripled: 2 x 3 = 6 times the gold of one.
        Assert.Equal(6 * goldOfOne, Run.monsterAward.gold);
    }

    [Fact]
    public void Numbers_are_reused_and_a_heal_is_green_in_every_digit()
    {
        Game.Step();
        // Six digits first, then four: the reused object has to hide the two left over, or the
        // text below would be longer than 1000.
        DamageText.create(default, 123456, isDamage: true);
        Game.Run(0.6f);
        var number = Assert.Single(DamageText.pool);

        Hero.showAddHpNumber(1000);

        Assert.Empty(DamageText.pool);
        var shown = number.iconList.FindAll(digit => digit.IsRunning);
        Assert.Equal("1000", string.Concat(shown.Select(digit => digit.Picture!.File[^1])));
        Assert.All(shown, digit => Assert.NotEqual(Color.White, digit.Color));
    }
}
