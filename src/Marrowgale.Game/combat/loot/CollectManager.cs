/*
 * Passes each touched collider that carries the wanted tag to its own component, so a gem's flight
 * and an item's effect are decided by that component and this reach only sorts by tag.
 */
namespace Marrowgale.Game;

/// <summary>A reach around the hero that picks up whatever carries one tag.</summary>
public sealed class CollectManager : Listener
{
    public required string pickTag;

    public void updateScale() => Node.LocalScale = Vector2.One;

    protected override void Started() => updateScale();

    protected override void ContactBegan(Collider other)
    {
        if (other.Node.Tag != pickTag)
            return;
        if (pickTag == Tags.PickItem)
        {
            Log.Debug("拾取道具");
            other.Node.Get<MapPickItem>().use();
        }
        else if (pickTag == Tags.Exp)
            other.Node.Get<ExpEntity>().pick();
    }
}
