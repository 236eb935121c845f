namespace Marrowgale.Game;

/// <summary>Marks the picture behind a tutorial hint.</summary>
public sealed class TutorialBgCom : Component
{
    public required Image background;
}
