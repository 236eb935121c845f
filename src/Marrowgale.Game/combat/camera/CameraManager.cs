/*
 * Checks the number of monsters about once a second and zooms the followed camera between two
 * sizes. Frame drives both the check and a running zoom. A check passes the wanted status to
 * setStatus, which starts a zoom only if the status changes and none is playing.
 */
namespace Marrowgale.Game;

/// <summary>Zooms out while a crowd of monsters is on the field, and back in when it has thinned.</summary>
public sealed class CameraManager : Component
{
    const int Crowd = 50;
    const float CheckSeconds = 1;

    public float targetOrthographicSize = 7;
    public float oriOrthographicSize = 5;
    public float changeDuration = 3;

    float time;
    float lessenTime;

    public static CameraManager instance => Sole<CameraManager>.Required;

    public float deltaOrthographicSize => targetOrthographicSize - oriOrthographicSize;

    /// <summary>The size that the view has or is on its way to.</summary>
    public CameraStatus status { get; private set; } = CameraStatus.Unlessen;
    public bool playing { get; private set; }

    /// <summary>
    /// Sets only the size; the status and a running zoom stay as they are.
    /// </summary>
    public void forceRest() => GameManager.Instance.followCamera.OrthographicSize = oriOrthographicSize;

    /// <summary>
    /// Without a monster manager the comparison with null is false, which counts as no crowd.
    /// </summary>
    public void checkMonsterAmount() =>
        setStatus(
            MonsterManager.Instance?.getCurMonsterTotal() >= Crowd
                ? CameraStatus.Lessen
                : CameraStatus.Unlessen
        );

    /// <summary>A running zoom always finishes first.</summary>
    public void setStatus(CameraStatus v)
    {
        // Asking for the present status starts nothing. A change ignored during a zoom is not
        // lost, since a later check asks again.
        if (!playing)
            (playing, status) = (v != status, v);
    }

    protected override void Started()
    {
        Sole<CameraManager>.Publish(this);
        forceRest();
    }

    protected override void Frame()
    {
        time += Time.FrameDelta;
        if (time >= CheckSeconds)
        {
            checkMonsterAmount();
            time -= CheckSeconds;
        }
        if (playing)
            Zoom();
    }

    void Zoom()
    {
        lessenTime += Time.FrameDelta;
        // The cap at 1 makes the last frame land exactly on the end size. With sizes 5 and 7 over
        // 3 seconds, 1.5 seconds give a change of 1, so the size is 6 in either direction.
        float change = deltaOrthographicSize * MathF.Min(lessenTime / changeDuration, 1);
        GameManager.Instance.followCamera.OrthographicSize =
            status == CameraStatus.Lessen ? oriOrthographicSize + change : targetOrthographicSize - change;
        // Unless the time went back to 0, the next zoom would jump straight to its end.
        if (lessenTime >= changeDuration)
            (playing, lessenTime) = (false, 0);
    }
}
