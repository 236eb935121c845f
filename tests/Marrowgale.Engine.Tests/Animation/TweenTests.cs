/*
 * Checks that a second tween of the same value takes over from the first, whose callback is then
 * dropped, and that it advances on an inactive node.
 */
namespace Marrowgale.Engine.Tests;

public sealed class TweenTests
{
    readonly TestWorld world = new();
    readonly List<string> journal = [];

    [Fact]
    public void A_new_tween_of_a_value_replaces_the_old_one_and_goes_on_while_hidden()
    {
        var node = world.Add(new Node());
        Tween.Scale(node, new(5), 1).Then(() => journal.Add("old"));
        Tween.Scale(node, new(3), 0.5f).With(Ease.Linear).Then(() => journal.Add("new"));
        node.Active = false;

        // Half of 0.5 seconds, linearly from 1 to 3, gives 2.
        world.Step(0.25f);
        Assert.Equal(new Vector2(2), node.LocalScale);
        world.Run(1);

        Assert.Equal(new Vector2(3), node.LocalScale);
        Assert.Equal(["new"], journal);
    }
}
