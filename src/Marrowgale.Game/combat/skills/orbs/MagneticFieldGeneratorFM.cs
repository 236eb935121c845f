namespace Marrowgale.Game;

/// <summary>Shui qiu, the water orbs: each use sends an evenly spaced ring of them round the hero.</summary>
public sealed class MagneticFieldGeneratorFM : FireManager
{
    /// <summary>Every orb fired so far.</summary>
    public readonly List<MagneticFieldGenerator> bList = [];

    public float startAngle;

    public override void fireToNearest()
    {
        if (GameManager.Instance.pause)
            return;
        Wielder.PlayAttack();
        startAngle = Turned(startAngle);
        int count = BoostedAmount;
        for (int i = 0; i < count; i++)
        {
            float radians = MathF.Tau / count * i + startAngle;
            var orb = (MagneticFieldGenerator)createBullet(Vectors.Toward(radians), true);
            orb.setAngle(getAngle(radians));
            bList.AddOnce(orb);
            orb.updateData();
        }
    }
}
