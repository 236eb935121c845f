namespace Marrowgale.Game;

/// <summary>For trying out a map's paths: walks after the hero.</summary>
public sealed class TestMonster : Component
{
    public required NavAgent navAgent;

    float time;

    protected override void Started()
    {
        navAgent.Speed = 1;
        Chase();
    }

    protected override void Frame()
    {
        time += Time.FrameDelta;
        if (time >= 1)
            Chase();
    }

    void Chase() => navAgent.Destination = Player.Instance?.Node.Position;
}
