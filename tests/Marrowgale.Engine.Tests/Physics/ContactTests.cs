/*
 * Tests when colliders are told that a touch begins or ends. Bullets meet the targets' layer and
 * all nodes are left at the same place, so they overlap from the start. A ContactRecorder on the
 * node notes a beginning as + and an end as - with the other's name, and its OnBegan hook lets a
 * test interfere in the middle of a step.
 */
namespace Marrowgale.Engine.Tests;

public sealed class ContactTests
{
    static readonly LayerMask targets = LayerMask.Layer(0);
    readonly TestWorld world = new();

    [Fact]
    public void A_pooled_bullet_that_is_back_before_the_next_step_touches_anew()
    {
        var (target, bullet) = (Target("target"), Bullet());
        Step();
        // Off and on again between two steps must still end the old touch and begin a new one; the
        // third step adds nothing, as the touch merely lasts.
        bullet.Node.Active = false;
        bullet.Node.Active = true;
        Step();
        Step();

        Assert.Equal(["+bullet", "-bullet", "+bullet"], target.Heard);
        Assert.Equal(["+target", "-target", "+target"], bullet.Heard);
    }

    [Fact]
    public void A_bullet_that_hides_at_its_first_hit_hits_only_the_oldest_target()
    {
        var bullet = Bullet();
        var (older, newer) = (Target("older"), Target("newer"));
        // Hiding in the handler ends the touch just begun, before the newer target gets its turn.
        bullet.OnBegan = _ => bullet.Node.Active = false;
        Step();

        Assert.Equal(["+older", "-older"], bullet.Heard);
        Assert.Equal(["+bullet", "-bullet"], older.Heard);
        Assert.Empty(newer.Heard);
    }

    [Fact]
    public void A_target_destroyed_before_it_is_told_hears_nothing()
    {
        var (bullet, target) = (Bullet(), Target("target"));
        // The bullet is told first and destroys the target, which therefore misses its own call,
        // while the bullet still hears the end.
        bullet.OnBegan = other => other.Node.Destroy();
        Step();

        Assert.Equal(["+target", "-target"], bullet.Heard);
        Assert.Empty(target.Heard);
    }

    [Fact]
    public void Both_sides_hear_the_end_when_one_is_destroyed_in_a_frame_without_a_step()
    {
        var (bullet, target) = (Bullet(), Target("target"));
        Step();
        bullet.Node.Destroy();
        // Too short for a physics step, so the end has to be reported without one.
        world.Step(0.001f);

        Assert.Equal(["+target", "-target"], bullet.Heard);
        Assert.Equal(["+bullet", "-bullet"], target.Heard);
    }

    [Fact]
    public void What_is_created_in_a_step_touches_nothing_until_it_has_started()
    {
        var (bullet, _) = (Bullet(), Target("target"));
        bullet.OnBegan = _ =>
        {
            // Cleared first, so that the shard's own contact later does not create another shard.
            bullet.OnBegan = null;
            Target("shard");
        };
        // Three physics steps in one frame: the shard exists after the first but is not started
        // until the next frame.
        world.Step(3 * Time.PhysicsDelta);
        Assert.Equal(["+target"], bullet.Heard);

        Step();
        Assert.Equal(["+target", "+shard"], bullet.Heard);
    }

    void Step() => world.Step(Time.PhysicsDelta);

    ContactRecorder Target(string name) => Add(name, new BoxCollider { Layer = targets });

    ContactRecorder Bullet() => Add("bullet", new CircleCollider { Meets = targets });

    ContactRecorder Add(string name, Collider collider) =>
        world.Add(collider.OnNode(name).Node).Attach(new ContactRecorder());
}
