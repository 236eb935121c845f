/*
 * Follows bullets from creation to the pool and checks what pauses, piercing, blasts and reuse do
 * to them. Weapon, from the base class, turns off the hero's own use of skills, so the bullets
 * come from the calls made here, and Range.Hits records the damage in order. A pool hands out a
 * bullet again only when it holds two, which is why several tests create bullets in pairs.
 */
namespace Marrowgale.Game.Tests;

public sealed class BulletTests : RangeTest
{
    [Fact]
    public void The_pool_takes_a_bullet_once_and_gives_out_the_oldest_while_it_holds_two()
    {
        var weapon = Weapon(PlayerSkillId.HuoQiu);
        var first = weapon.createBullet(Vector2.UnitX, true);
        first.destroySelf();
        // A second entry for the same bullet would let the pool hand it out twice while it is
        // still in flight.
        first.destroySelf();
        var second = weapon.createBullet(Vector2.UnitX, true);
        // One bullet lies in the pool, but one is not enough for reuse, so a new one is made.
        Assert.NotSame(first, second);

        // Nothing is in its way, so it flies until it ends just past screen x 1000. The pool then
        // holds two, oldest first.
        Game.RunUntil(() => !second.Node.Active);
        Assert.InRange(Camera.Main.WorldToScreen(second.Node.Position).X, 1000, 1015);
        Assert.Equal([first, second], weapon.pool);
        Assert.Same(first, weapon.createBullet(Vector2.UnitX, true));
    }

    [Fact]
    public void A_pause_holds_bullets_and_the_resume_starts_them_but_leaves_the_pool_alone()
    {
        var weapon = Weapon(PlayerSkillId.HuoQiu);
        var spent = weapon.createBullet(Vector2.UnitX, true);
        var flying = weapon.createBullet(Vector2.UnitX, true);
        Game.Run(0.1f);
        spent.destroySelf();

        GameManager.Instance.setPause(true);
        var held = flying.Node.Position;
        Game.Run(1);
        // Created during the pause, it must wait like the others and start with the resume.
        var late = weapon.createBullet(Vector2.UnitY, true);
        Assert.Equal(held, flying.Node.Position);
        Assert.False(flying.box2D.Enabled);

        GameManager.Instance.setPause(false);
        Game.Run(0.2f);
        Assert.True(flying.Node.Position.X > held.X + 0.5f && flying.box2D.Enabled);
        Assert.True(late.Node.Position.Y > 1);
        // The resume must not switch on the collider of a pooled bullet, or it could hit while out
        // of play.
        Assert.False(spent.box2D.Enabled);
    }

    [Fact]
    public void Pausing_earns_the_aura_no_extra_hits_and_costs_it_none()
    {
        Range.Dummy(0.4f, 0);
        Weapon(PlayerSkillId.PaoZi);
        Game.Run(0.1f);
        // Pauses of no time, a moment and two seconds. The collider going off and on must not
        // count as a new entry, nor paused time towards the next hit, so the single hit stands.
        foreach (float seconds in new[] { 0, 0.02f, 2 })
        {
            PauseFor(seconds);
            Game.Step(3);
        }
        Assert.Single(Range.Hits);

        Game.Run(1);
        Assert.Equal(3, Range.Hits.Count);
    }

    [Fact]
    public void A_fireball_ends_at_the_hit_after_those_it_may_pierce_and_a_prop_counts()
    {
        var prop = Range.Prop(0.7f, 0.2f);
        Monster[] line = [Range.Dummy(1.4f, 0), Range.Dummy(2.1f, 0, MonsterId.Monster2)];
        // With one pierce the prop uses it up, the monster at 1.4 is the hit that ends the ball,
        // and the one at 2.1 stays unharmed.
        var weapon = Weapon(PlayerSkillId.HuoQiu, row => row.penetrateAmount = 1);

        weapon.createBullet(Vector2.UnitX, true);
        Game.Run(1);

        Assert.True(prop.destroyed);
        Assert.Equal([line[0]], Range.Hits.Select(hit => hit.Monster));
    }

    [Fact]
    public void A_blast_stays_put_across_a_pause_and_hits_those_who_were_inside_when_it_began()
    {
        var (leaver, latecomer) = (Range.Dummy(0, 3), Range.Dummy(0, -3));
        var weapon = Weapon(PlayerSkillId.ZiMuDan, row => row.damageRange = 1);
        var bomb = (ZiMuDan)weapon.createBullet(Vector2.UnitX, true);
        Game.Run(0.2f);
        var place = bomb.Node.Position;

        leaver.Node.Position = place + new Vector2(0, 0.6f);
        bomb.boom();
        Assert.Equal(6, Range.InPlay<ZiMuDan02>().Count);
        // The shards go at once, so that the hits recorded are those of the blast.
        Range.InPlay<ZiMuDan02>().ForEach(shard => shard.destroySelf());
        (leaver.Node.Position, latecomer.Node.Position) = (new(0, 3), leaver.Node.Position);
        // The two have just changed places: leaver is far off and latecomer stands in the blast.
        // The hit still goes to leaver, who was inside when boom was called.
        PauseFor(0.05f);
        Game.Run(0.45f);

        Assert.Equal(place, bomb.Node.Position);
        Assert.Equal([(leaver, Damage(weapon.Row.boomDamageMultiply))], Range.Hits);
        Game.Run(0.15f);
        Assert.Equal([bomb], weapon.pool);
    }

    [Fact]
    public void A_reused_strike_is_not_ended_by_the_timer_of_its_last_use()
    {
        var weapon = Weapon(PlayerSkillId.LeiJi);
        // Two, because the pool gives nothing back until it holds two.
        Bullet[] strikes = [weapon.createBullet(default, false), weapon.createBullet(default, false)];
        Game.Run(0.3f);
        Array.ForEach(strikes, strike => strike.destroySelf());

        Assert.Same(strikes[0], weapon.createBullet(default, false));
        // Now 0.7 s after the first use and 0.4 s after the second. A strike lasts less than 0.55
        // s, as the end of the test shows, so a timer left from the first use would have ended it
        // by now.
        Game.Run(0.4f);
        Assert.True(strikes[0].Node.Active);
        Game.Run(0.15f);
        Assert.False(strikes[0].Node.Active);
    }
}
