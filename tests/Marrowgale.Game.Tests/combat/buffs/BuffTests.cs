/*
 * Measures what timed buffs and passive items do to the hero and to monsters on a field without
 * other fighting. SandboxTest gives each test its own run. A test adds buffs or item levels, lets
 * time pass and deals raw damage, and Loss reports how much health it cost. Waits are set just
 * before and just after a buff should end, which brackets its length.
 */
namespace Marrowgale.Game.Tests;

public sealed class BuffTests : SandboxTest
{
    [Fact]
    public void A_stacking_buff_needs_a_removal_for_each_add_and_an_id_without_a_row_adds_nothing()
    {
        var buffs = Hero.buffManager;
        buffs.add((BuffId)99);
        buffs.add(BuffId.TuXi);
        buffs.add(BuffId.TuXi);

        buffs.remove(BuffId.TuXi);
        Assert.Single(buffs.list);
        buffs.remove(BuffId.TuXi);
        Assert.Empty(buffs.list);
    }

    [Fact]
    public void The_cloak_absorbs_one_hit_in_thirty_seconds_but_none_that_invincibility_stops()
    {
        Hero.buffManager.add(BuffId.AnYingPiFeng);
        Hero.buffManager.add(BuffId.Resurgence);
        // Invincibility stops this hit, so the cloak is not used up and can absorb the one 5
        // seconds later.
        Assert.Equal(0, Loss(100));

        Game.Run(5);
        Assert.Equal(0, Loss(100));
        // Only 29 seconds have passed since the cloak absorbed a hit, so this one hurts. At 30.2
        // seconds it is ready again.
        Game.Run(29);
        Assert.Equal(100, Loss(100));
        Game.Run(1.2f);
        Assert.Equal(0, Loss(100));
    }

    [Fact]
    public void The_amulet_gives_eight_seconds_of_invincibility_once()
    {
        Hero.buffManager.add(BuffId.XiaoDaoHuFu);
        Assert.Equal(799, Loss(799));
        // The first 799 do not set the amulet off, but one more point does. It holds at 7.8
        // seconds and is over at 8.2, after which two hits of 10 both count.
        Assert.Equal(1, Loss(1));

        Game.Run(7.8f);
        Assert.Equal(0, Loss(10));
        Game.Run(0.4f);
        Assert.Equal(20, Loss(10) + Loss(10));
    }

    [Fact]
    public void The_heart_guard_follows_its_level_and_every_wound_renews_it()
    {
        Take(PlayerAssistId.HuXinJia, levels: 4);
        Assert.Equal(100, Loss(100));
        // The first wound counts in full and starts the guard. The next two come 2.5 seconds apart
        // and are halved, the second of them 5 seconds after the start, so each wound must renew
        // it.
        for (int i = 0; i < 2; i++)
        {
            Game.Run(2.5f);
            Assert.Equal(50, Loss(100));
        }
        Game.Run(3.2f);
        Assert.Equal(100, Loss(100));
    }

    [Fact]
    public void The_seed_and_the_blessing_pulse_only_while_the_game_runs()
    {
        Take(PlayerAssistId.HuoLiZhiZhong, levels: 3);
        Take(PlayerAssistId.BuWenDingDeZhuFu, levels: 2);
        Field.Hurt(900);
        GameManager.Instance.setPause(true);
        // These 5 seconds must not count towards either pulse.
        Game.Run(5);
        GameManager.Instance.setPause(false);

        Game.Run(10.5f);
        // After 10.5 seconds of play the blessing raises a damage of 100 to 150. Four seconds
        // later it has worn off.
        Assert.Equal((400, 150), (Run.hp, Hero.battlePropertyManager.getDamage([], 2)));
        Game.Run(4);
        Assert.Equal(100, Hero.battlePropertyManager.getDamage([], 2));
    }

    [Fact]
    public void A_hit_leaves_the_ring_s_mark_and_the_crystal_s_chill_on_a_monster()
    {
        Hero.buffManager.add(BuffId.ZhuanZhuZhiJie1);
        Take(PlayerAssistId.BingJieJing, levels: 2);
        var monster = Field.Spawn(MonsterId.Monster7, 5, 0);
        var health = monster.hpManager;

        health.subHp(20, false, default);
        health.subHp(20, false, default);
        // The first hit takes 20 and leaves the mark, which adds 15 percent to the second: 20 + 3
        // = 23.
        Assert.Equal(20 + 23, health.hpMax - health.hp);
        Assert.Equal(-0.2f, monster.buffManager.speedReduce);

        Game.Run(3.2f);
        Assert.Empty(monster.buffManager.list);
    }

    int Loss(int rawDamage)
    {
        int before = Run.hp;
        Field.Hurt(rawDamage);
        return before - Run.hp;
    }
}
