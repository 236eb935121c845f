namespace Marrowgale.Protocol;

/// <summary>What the replies to account requests have in common.</summary>
public abstract class AccountResult
{
    /// <summary>The whole account after the request. A refusal leaves it out.</summary>
    public PlayerData? player;

    /// <summary>Empty on success, else why the request was refused.</summary>
    public string? error;
}
