/*
 * Each use passes the start angle through Turned, then fires the eight bullets from there, 45
 * degrees apart.
 */
namespace Marrowgale.Game;

/// <summary>Fires a ring of eight shots.</summary>
public sealed class FireManagerCircleBullet : FireManager
{
    const int Shots = 8;

    public float startAngle;

    public override void fireToNearest()
    {
        startAngle = Turned(startAngle);
        for (int i = 0; i < Shots; i++)
            createBullet(Vectors.Toward(startAngle + i * MathF.Tau / Shots), true);
    }
}
