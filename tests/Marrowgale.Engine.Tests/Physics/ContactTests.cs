namespace Marrowgale.Engine.Tests;

public class ContactTests
{
    static readonly LayerMask targets = LayerMask.Layer(0);
    readonly TestWorld world = new();

    [Fact]
    public void A_pooled_bullet_that_is_back_before_the_next_step_touches_anew()
    {
        var (target, bullet) = (Target("target"), Bullet());
        Step();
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
            bullet.OnBegan = null;
            Target("shard");
        };
        world.Step(3 * Time.PhysicsDelta);
        Assert.Equal(["+target"], bullet.Heard);

        Step();
        Assert.Equal(["+target", "+shard"], bullet.Heard);
    }

    [Fact]
    public void A_steady_frame_with_500_moving_colliders_and_121_agents_allocates_nothing()
    {
        var random = new Random(1);
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * 16 - new Vector2(8);

        var field = TestMap.AddTo(world, TestMap.Scatter(random));
        var goal = field.Goal = world.Add(new Node());
        List<NavAgent> agents = [];
        List<Body> bodies = [];
        for (int i = 0; i < 500; i++)
        {
            var node = world.Add(new Node { LocalPosition = Anywhere() });
            node.Attach(
                new CircleCollider
                {
                    Radius = 0.2f,
                    Layer = targets,
                    Meets = i < 121 ? default : targets,
                }
            );
            if (i < 121)
                agents.Add(node.Attach(new NavAgent()));
            else
                bodies.Add(node.Attach(new Body()));
        }

        long BytesFor(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                goal.Position = Vectors.Toward((float)Time.Now / 3) * 6;
                foreach (var agent in agents)
                    agent.Destination = goal.Position;
                foreach (var body in bodies)
                    body.Velocity = new Vector2(-body.Position.Y, body.Position.X) / 4;
                world.Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Lists grow now and then as the crowd thickens; garbage from the step itself would show in every stretch.
        Assert.Contains(0, Enumerable.Range(0, 10).Select(_ => BytesFor(frames: 200)));
    }

    void Step() => world.Step(Time.PhysicsDelta);

    ContactRecorder Target(string name) => Add(name, new BoxCollider { Layer = targets });

    ContactRecorder Bullet() => Add("bullet", new CircleCollider { Meets = targets });

    ContactRecorder Add(string name, Collider collider) =>
        world.Add(collider.OnNode(name).Node).Attach(new ContactRecorder());
}
