namespace Marrowgale.Game;

/// <summary>Sets a node moving, as a link in a layout's chain.</summary>
public static class Motion
{
    public static Node Popping(this Node node) => node.Attach(new PopIn());

    public static Node Pulsing(this Node node, float depth, float seconds) =>
        node.Attach(new Pulse(depth, seconds));

    public static Node Swaying(this Node node, float x, float y, float period, float phase = 0) =>
        node.Attach(new Sway(new(x, y), period, phase));
}
