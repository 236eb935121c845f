/*
 * Checks the two ways to send events: the global bus, and an entity's own events. The listeners
 * write to one list, heard, so a single comparison covers who was called, in which order and with
 * what.
 */
namespace Marrowgale.Game.Tests;

public sealed class EventTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Empty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_raise_calls_the_listeners_as_they_stood_when_it_began()
    {
        var bus = EventManager.Instance;
        bus.Register(GameEvent.EntityTest, Reshuffle);
        bus.Register(GameEvent.EntityTest, Old);
        bus.Register(GameEvent.EntityTest, Old);

        Events.Raise(GameEvent.EntityTest, 1);
        Events.Raise(GameEvent.EntityTest, 3);

        // The first raise goes through Reshuffle, Old, Old. Reshuffle removes itself and both
        // entries of Old, adds a new listener and raises 2, which reaches only the new one. The
        // outer raise then finishes its old list with 1, and the raise of 3 meets the new listener
        // alone.
        Assert.Equal(["new 2", "old 1", "old 1", "new 3"], heard);

        void Old(object? argument) => heard.Add($"old {argument}");

        void Reshuffle(object? _)
        {
            bus.RemoveListering(GameEvent.EntityTest, Reshuffle);
            bus.RemoveListering(GameEvent.EntityTest, Old);
            bus.Register(GameEvent.EntityTest, argument => heard.Add($"new {argument}"));
            Events.Raise(GameEvent.EntityTest, 2);
        }
    }

    [Fact]
    public void An_actors_raise_reaches_only_its_own_listeners_of_that_arity_while_it_exists()
    {
        Actor actor = new Actor().OnNode(),
            other = new Actor().OnNode();
        game.Add(actor);
        actor.Register(EntityEvent.SubHp, () => heard.Add("none"));
        actor.Register(EntityEvent.SubHp, (hp, max) => heard.Add($"{hp}/{max}"));

        // One argument fits neither listener, as one takes none and the other two, so nothing is
        // heard.
        actor.TriggerEvent(EntityEvent.SubHp, 1);
        actor.TriggerEvent(EntityEvent.SubHp, 1, 2);
        other.TriggerEvent(EntityEvent.SubHp);
        actor.Node.Destroy();
        game.Step();
        // The node is gone after the step, so even the listener without arguments stays silent.
        actor.TriggerEvent(EntityEvent.SubHp);

        Assert.Equal(["1/2"], heard);
    }

    sealed class Actor : Entity
    {
        public override void UpdateSelf(float deltaTime) { }

        protected override void OnStart() { }

        protected override void RegisterEvents() { }
    }
}
