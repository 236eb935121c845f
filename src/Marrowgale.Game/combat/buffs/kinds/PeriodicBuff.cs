namespace Marrowgale.Game;

/// <summary>A buff that acts once every <paramref name="interval"/> seconds.</summary>
public abstract class PeriodicBuff(float interval) : BuffBase
{
    float time;

    public override void OnUpdate(float deltaTime)
    {
        time += deltaTime;
        if (time < interval)
            return;
        time -= interval;
        Pulse();
    }

    protected abstract void Pulse();
}
