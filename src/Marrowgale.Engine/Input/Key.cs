namespace Marrowgale.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    Space,
    T,
}
