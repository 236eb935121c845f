namespace Marrowgale.Game.Tests;

/// <summary>The base of tests that try weapons out in a run of their own. The hero stands at the origin.</summary>
public abstract class RangeTest : IDisposable
{
    /// <summary>What the bare hero deals with a factor of 1.</summary>
    const int HeroDamage = 100;

    readonly Lazy<ShootingRange> range = new(() => new());

    protected ShootingRange Range => range.Value;
    protected HeadlessGame Game => Range.Game;

    public void Dispose()
    {
        Range.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Damage(float factor) => (int)MathF.Ceiling(factor * HeroDamage);

    /// <summary>The fire manager of a skill that is used only when the test says so.</summary>
    /// <param name="tune">Sets the values of its row that the test counts on.</param>
    protected FireManager Weapon(PlayerSkillId id, Action<PlayerSkillInfo>? tune = null)
    {
        Range.Hero.skillManager.Enabled = false;
        tune?.Invoke(PlayerSkillConfig.getInfoById(id, 1)!);
        var skill = Range.Arm(id);
        Game.Step();
        return Range.Hero.Node.FindAll<FireManager>().Single(weapon => weapon.skill == skill);
    }

    protected void PauseFor(float seconds)
    {
        GameManager.Instance.setPause(true);
        Game.Run(seconds);
        GameManager.Instance.setPause(false);
    }
}
