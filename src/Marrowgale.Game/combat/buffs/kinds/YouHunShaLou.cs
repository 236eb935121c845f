namespace Marrowgale.Game;

/// <summary>Ghost hourglass: nothing but its row's values.</summary>
public sealed class YouHunShaLou : BuffBase
{
    public static Type mytype => typeof(YouHunShaLou);
}
