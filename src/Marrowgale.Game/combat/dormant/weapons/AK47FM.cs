namespace Marrowgale.Game;

/// <summary>The rifle: a burst along the joystick's direction.</summary>
public sealed class AK47FM : SteeredFireManager
{
    public override PlayerSkillInfo Row => ReserveRows.Of(PlayerSkillId.ShengGuang);

    protected override int ShotCount => Row.amount;
}
