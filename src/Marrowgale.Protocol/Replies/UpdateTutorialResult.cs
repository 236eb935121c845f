namespace Marrowgale.Protocol;

/// <summary>The reply to "/updateTutorial", which the game does not read.</summary>
public sealed class UpdateTutorialResult : AccountResult;
