namespace Marrowgale.Engine;

/// <summary>Moves all agents of a world, and keeps them from piling up.</summary>
sealed class Crowd
{
    /// <summary>How hard overlapping agents push each other apart, against a drive of 1.</summary>
    const float Repulsion = 2;

    /// <summary>How readily an agent waits for one in front. Without it the rear of a crowd crushes its middle.</summary>
    const float Patience = 4;

    readonly List<NavAgent> agents = [];
    readonly List<Walker> walkers = [];
    readonly SpatialGrid grid = new(cellSize: 0.5f);
    readonly List<int> near = [];

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Step()
    {
        var field = NavField.Current;
        agents.RemoveAll(static agent => agent.IsDestroyed);
        walkers.Clear();
        grid.Clear();
        foreach (var agent in agents)
        {
            if (!agent.IsRunning || !agent.IsStarted)
                continue;
            var walker = Plan(agent, field);
            grid.Add(walkers.Count, walker.Bounds);
            walkers.Add(walker);
        }

        for (int i = 0; i < walkers.Count; i++)
        {
            var (agent, position, _, pace) = walkers[i];
            if (pace == 0)
                continue;
            var stride = Steer(i) * pace;
            if (stride != Vector2.Zero)
                agent.Node.Position = field?.Slide(position, stride) ?? position + stride;
        }
    }

    static Walker Plan(NavAgent agent, NavField? field)
    {
        var position = agent.Node.Position;
        if (agent.IsStopped || agent.Speed <= 0)
            return new(agent, position, Vector2.Zero, 0);

        float pace = agent.Speed * Time.PhysicsDelta;
        var destination = agent.Destination ?? position;
        var way = (field?.Waypoint(position, destination) ?? destination) - position;
        return new(agent, position, way / Math.Max(way.Length(), pace), pace);
    }

    /// <summary>A walker's heading as its neighbours bend it, at most 1 long.</summary>
    Vector2 Steer(int index)
    {
        var self = walkers[index];
        var push = Vector2.Zero;
        float drive = 1;
        grid.Query(self.Bounds, near);
        foreach (int otherIndex in near)
        {
            var other = walkers[otherIndex];
            var away = self.Position - other.Position;
            float room = self.Agent.Radius + other.Agent.Radius;
            if (otherIndex == index || away.LengthSquared() >= room * room)
                continue;

            float distance = away.Length();
            float overlap = 1 - distance / room;
            away = distance > 1e-5f ? away / distance : Vectors.Toward(index * Vectors.GoldenAngle);
            push += away * overlap;

            float blocking = Math.Max(-Vector2.Dot(away, self.Heading), 0) * overlap;
            if (Vector2.Dot(self.Heading, other.Heading) > 0)
                drive -= Patience * blocking;
            else
                push += Sidestep(self.Heading, away) * blocking;
        }

        var steering = self.Heading * Math.Max(drive, 0) + push * Repulsion;
        return steering / Math.Max(steering.Length(), 1);
    }

    static Vector2 Sidestep(Vector2 heading, Vector2 away)
    {
        var left = new Vector2(-heading.Y, heading.X);
        return Vector2.Dot(left, away) >= 0 ? left : -left;
    }

    /// <param name="Heading">Where it wants to go in this step, in paces.</param>
    /// <param name="Pace">The furthest that it can go in one step.</param>
    readonly record struct Walker(NavAgent Agent, Vector2 Position, Vector2 Heading, float Pace)
    {
        public Box Bounds => Box.Around(Position, new Vector2(2 * Agent.Radius));
    }
}
