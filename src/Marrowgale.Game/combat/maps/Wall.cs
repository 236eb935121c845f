namespace Marrowgale.Game;

/// <summary>Marks what the hero cannot walk through.</summary>
public sealed class Wall : GameBehaviour
{
    public override void UpdateSelf(float deltaTime) { }
}
