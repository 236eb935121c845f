/*
 * Measures that a busy scene runs and draws without allocating managed memory once it has warmed
 * up. The scene is built from a fixed seed, then RunLaps drives goal, agents and bodies around in
 * a loop and draws the frames into one reused list. Two laps are run first, and BytesOfALap then
 * compares the thread's allocation counter before and after another.
 */
namespace Marrowgale.Engine.Tests;

public sealed class SteadyFrameTests
{
    const int FramesPerLap = 300;

    static readonly LayerMask targets = LayerMask.Layer(0);

    [Fact]
    public void A_steady_frame_with_500_moving_colliders_and_121_agents_allocates_nothing()
    {
        var world = new TestWorld();
        var random = new Random(1);
        var goal = TestMap.AddTo(world, TestMap.Scatter(random)).Goal = world.Add(new Node());
        world.Add(new Camera { Target = goal, OrthographicSize = 30 });
        world.Add(new Canvas()).Holding(new Text("Kills 121") { Outline = Color.Black }.OnNode());
        List<NavAgent> agents = [];
        List<Body> bodies = [];
        for (int i = 0; i < 500; i++)
        {
            var node = world.Add(new Node().At(random.NextSingle() * 16 - 8, random.NextSingle() * 16 - 8));
            // The first 121 nodes become agents and the other 379 bodies. Agents meet no layer
            // themselves, but bodies meet theirs.
            bool walks = i < 121;
            node.Attach(
                new CircleCollider
                {
                    Radius = 0.2f,
                    Layer = targets,
                    Meets = walks ? default : targets,
                }
            );
            node.Attach(new RigRenderer("figure", "walk") { SortingOrder = random.Next(100) });
            if (walks)
                agents.Add(node.Attach(new NavAgent()));
            else
                bodies.Add(node.Attach(new Body()));
        }
        var list = new DrawList(new BlankAtlas());

        // The engine's lists grow to their size while the crowd gathers behind the goal.
        RunLaps(2);
        // A collection that another test sets off can move this thread's count, so a lap may be run again.
        Assert.Contains(0, Enumerable.Range(0, 3).Select(_ => BytesOfALap()));
        // Guards against passing with an empty picture: there must be more than 2000 vertices,
        // four for a quad.
        Assert.True(list.Vertices.Length > 500 * 4);

        long BytesOfALap()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunLaps(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void RunLaps(int laps)
        {
            for (int frame = 0; frame < laps * FramesPerLap; frame++)
            {
                // The goal circles at radius 2, and a lap ends one stride before its starting
                // point, so laps join without a jump.
                goal.Position = Vectors.Toward(frame * MathF.Tau / FramesPerLap) * 2;
                foreach (var agent in agents)
                    agent.Destination = goal.Position;
                // At right angles to the position and a quarter of its length, so bodies circle
                // the origin: at (4, 0) the velocity is (0, 1).
                foreach (var body in bodies)
                    body.Velocity = new Vector2(-body.Position.Y, body.Position.X) / 4;
                world.Step(Time.PhysicsDelta);
                // Emptied before drawing, otherwise the list would grow with the frames.
                list.Clear();
                world.World.Draw(list);
            }
        }
    }
}
