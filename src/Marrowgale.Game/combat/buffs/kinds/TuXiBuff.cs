namespace Marrowgale.Game;

/// <summary>Gust: on the hero while standing in that weapon's trail, and nothing but its row's values.</summary>
public sealed class TuXiBuff : BuffBase
{
    public static Type mytype => typeof(TuXiBuff);
}
