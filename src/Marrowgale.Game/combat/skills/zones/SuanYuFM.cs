namespace Marrowgale.Game;

/// <summary>Suan yu, the acid rain: puddles under random monsters. They do not grow with the row's range.</summary>
public sealed class SuanYuFM : RandomTargetFireManager
{
    public Node? firePoint;
    public Template? effectToSpawn;
    public bool useTarget;
    public bool rotateToMouse = true;

    public SuanYu createBullet(Vector2 pos) => LayZone<SuanYu>(pos);

    protected override void ShootAt(Vector2 target)
    {
        Wielder.PlayAttack();
        createBullet(target);
    }
}
