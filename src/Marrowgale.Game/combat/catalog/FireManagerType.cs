namespace Marrowgale.Game;

/// <summary>The weapons of the catalogue. In a condition, <see cref="Non"/> means any.</summary>
public enum FireManagerType
{
    Non,
    DamascusKnife,
    TeslaCoil,
    LightningRod,
    MagneticFieldGenerator,
    M1911,
    Type70Bazooka,
    Intercoms,
    AK47,
    HandGrenade,
}
