/*
 * Describes each gem as a template that differs only in its picture; every node gets the tag by
 * which CollectManager finds it, and the collider and body that FlyingLoot drives.
 */
namespace Marrowgale.Game;

/// <summary>The gems, from the smallest to the largest.</summary>
public static class GemLayout
{
    public static List<Template> Templates() =>
        [
            new(() => Build("pickups/gem_1")),
            new(() => Build("pickups/gem_2")),
            new(() => Build("pickups/gem_3")),
        ];

    static Node Build(string picture)
    {
        var node = new Node("Gem") { Tag = Tags.Exp };
        node.Attach(new Image(picture).On(SortingLayers.PickUps));
        // The amount stays 0 here, so the gem is worth nothing until whoever creates it sets one.
        node.Attach(
            new ExpEntity
            {
                boxCollider2D = node.Attach(
                    new BoxCollider { Size = Px.Of(16, 16), Layer = ContactLayers.Loot }
                ),
                rb2D = node.Attach(new Body()),
            }
        );
        return node;
    }
}
