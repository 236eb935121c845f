namespace Marrowgale.Game;

/// <summary>On the hero while standing in the trail of the TuXi weapon: nothing but its row's values.</summary>
public sealed class TuXiBuff : BuffBase
{
    public static Type mytype => typeof(TuXiBuff);
}
