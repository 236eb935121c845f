namespace Marrowgale.Game;

/// <summary>A screen that covers a wait with a timed bar and the word "Loading" with running dots.</summary>
public abstract class LoadingBarScreen : Listener
{
    const float DotInterval = 0.5f;
    static readonly string[] captions = ["Loading.", "Loading..", "Loading..."];

    /// <summary>The bar's fill, which slides from where it was built to local x 0.</summary>
    public required Node bar;
    public required Text loadingText;
    public float duration = 4;

    float dis;
    float loadingTime;
    int amount = 1;
    float time;

    protected override void Started()
    {
        dis = bar.LocalPosition.X;
        Rewind();
        base.Started();
    }

    protected override void Frame()
    {
        loadingTime += Time.FrameDelta;
        if (loadingTime >= DotInterval)
        {
            loadingTime -= DotInterval;
            amount = amount % captions.Length + 1;
            loadingText.Value = captions[amount - 1];
        }
        time += Time.FrameDelta;
        float progress = MathF.Min(1, time / duration);
        ShowProgress(progress);
        Progressed(progress);
    }

    /// <param name="progress">From 0 to 1, where it stays.</param>
    protected abstract void Progressed(float progress);

    protected void Rewind()
    {
        loadingText.Value = captions[0];
        loadingTime = time = 0;
        ShowProgress(0);
    }

    void ShowProgress(float progress) =>
        bar.LocalPosition = bar.LocalPosition with { X = (1 - progress) * dis };
}
