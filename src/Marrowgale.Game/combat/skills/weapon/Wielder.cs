namespace Marrowgale.Game;

/// <summary>What the weapons need of the hero. They go with the run, so the hero is always there.</summary>
static class Wielder
{
    /// <summary>An actor's position is at its feet, and a shot at those would pass under one that flies.</summary>
    static readonly Vector2 AimHeight = Px.Of(0, 44) * Px.FieldScale;

    public static Player Hero => Player.Current;

    public static Vector2 Position => Hero.Node.Position;

    public static Vector2 FirePoint => Hero.firePointTran.Position;

    /// <summary>The unit direction in which the joystick last steered; zero before it has.</summary>
    public static Vector2 Stick => Rocker.Instance.curDir.Normalized();

    /// <summary>The unit direction of a shot at whatever stands at a place.</summary>
    public static Vector2 AimAt(Vector2 place) => FireManager.getFireDir(FirePoint, place + AimHeight);

    public static void PlayAttack() => Hero.playerAimationManager.playAttack();
}
