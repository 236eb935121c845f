namespace Marrowgale.Game;

/// <summary>Where an orb is on its way out and back.</summary>
public enum MagneticFieldGeneratorBulletStatus
{
    Showing,
    Show,
    Hiding,
}
