namespace Marrowgale.Game;

/// <summary>A plainer bomb for the air strike, whose fire hits more often.</summary>
public sealed class Intercoms : AirBomb
{
    public required RigRenderer smog;

    public Intercoms() => damageDuration = 0.3f;

    public override void onResume()
    {
        base.onResume();
        smog.Node.Active = false;
        rotationBullet = true;
    }

    public override void showSmog()
    {
        base.showSmog();
        smog.Node.Active = true;
        smog.Play(0, "huo", loop: true);
    }

    protected override void Started() => smog.Node.Active = false;
}
