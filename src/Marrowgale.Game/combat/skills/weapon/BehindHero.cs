namespace Marrowgale.Game;

/// <summary>Draws a projectile under the actors while it is close enough to hide the hero.</summary>
/// <param name="reach">That distance, in the projectile's own units.</param>
public sealed class BehindHero(Renderer picture, float reach) : Component
{
    protected override void Created() => picture.SortingLayer = SortingLayers.PickUps;

    protected override void LateFrame() =>
        picture.SortingLayer =
            Node.ToLocal(Wielder.FirePoint).Length() < reach ? SortingLayers.PickUps : SortingLayers.Bullets;
}
