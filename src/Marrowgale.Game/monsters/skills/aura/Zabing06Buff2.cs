namespace Marrowgale.Game;

/// <summary>Roused by a drummer (zabing: a common soldier). Its row of the buff table is its whole effect.</summary>
public sealed class Zabing06Buff2 : BuffBase
{
    public static Type mytype => typeof(Zabing06Buff2);
}
