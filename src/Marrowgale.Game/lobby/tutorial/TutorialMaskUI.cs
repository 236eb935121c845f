namespace Marrowgale.Game;

/// <summary>
/// Walks the player to the first talent. A tap anywhere takes the next step, so there is no way to be caught
/// beneath it.
/// </summary>
public sealed class TutorialMaskUI : UIScreen
{
    const float Beat = 0.5f;

    /// <summary>How far the ring shrinks in a pulse; a frame around a button shrinks less, or it would cut into it.</summary>
    const float RingPulse = 0.7f,
        FramePulse = 0.9f;

    /// <summary>The frame's margin around the hole over a button.</summary>
    static readonly Vector2 FrameMargin = new(28, 36);

    public required Node rectMask;
    public required Node mask;
    public required Image finger;
    public required Image circle;

    /// <summary>The ring for a round target, then the frame for a button.</summary>
    public required List<Picture> circleSpList;
    public Vector2 sizeCircle = new(206, 206);
    public required Text HintText;
    public Vector2 sizeTalent0 = new(160, 100);
    public Vector2 sizeTalent1 = new(160, 160);
    public Vector2 sizeTalent2 = new(280, 130);

    Vector2 talentStep2RectMaskPos;
    Vector2 talentStep2CirclePos;
    float pulse = RingPulse;

    public static TutorialMaskUI instance => Sole<TutorialMaskUI>.Required;

    /// <summary>Kept while the overlay is hidden, which is how the talent tab knows to carry on.</summary>
    public TutorialMaskUIStatus status { get; private set; }

    public TutorialMaskUIStatus getStatus() => status;

    public void setStatus(TutorialMaskUIStatus status) => this.status = status;

    public override void hide()
    {
        mask.Active = rectMask.Active = finger.Node.Active = circle.Node.Active = false;
        base.hide();
    }

    public void showTalentStep0(Vector2 fingerPos)
    {
        setStatus(TutorialMaskUIStatus.TalentStep0);
        PointOut(fingerPos, sizeTalent0, fingerPos, "Open your talents");
        finger.Node.Active = true;
        finger.Node.Position = fingerPos + new Vector2(0, 100);
        playFingerAnim();
    }

    public void showTalentStep1(
        Vector2 rectMaskPos,
        Vector2 talentStep2RectMaskPos,
        Vector2 talentStep2CirclePos
    )
    {
        (this.talentStep2RectMaskPos, this.talentStep2CirclePos) = (
            talentStep2RectMaskPos,
            talentStep2CirclePos
        );
        setStatus(TutorialMaskUIStatus.TalentStep1);
        PointOut(rectMaskPos, sizeTalent1, rectMaskPos, "Choose the first talent");
    }

    public void showTalentStep2()
    {
        setStatus(TutorialMaskUIStatus.TalentStep2);
        PointOut(
            talentStep2RectMaskPos,
            sizeTalent2,
            talentStep2CirclePos,
            "Learn it, and keep it for good",
            aroundButton: true
        );
    }

    public void click()
    {
        switch (status)
        {
            case TutorialMaskUIStatus.TalentStep0:
                hide();
                Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Talents);
                break;
            case TutorialMaskUIStatus.TalentStep1:
                showTalentStep2();
                break;
            case TutorialMaskUIStatus.TalentStep2:
                TalentUI.instance.clickBuy();
                hide();
                break;
        }
    }

    protected override void Started()
    {
        Sole<TutorialMaskUI>.Publish(this);
        base.Started();
    }

    void PointOut(Vector2 hole, Vector2 size, Vector2 ring, string hint, bool aroundButton = false)
    {
        (circle.Picture, circle.Node.Size, pulse) = aroundButton
            ? (circleSpList[1], size + FrameMargin, FramePulse)
            : (circleSpList[0], sizeCircle, RingPulse);
        mask.Active = rectMask.Active = circle.Node.Active = true;
        finger.Node.Active = false;
        (rectMask.Position, rectMask.Size) = (hole, size);
        // The loop starts again from the ring's full size, not from wherever the last one had brought it.
        (circle.Node.Position, circle.Node.LocalScale) = (ring, Vector2.One);
        HintText.Value = hint;
        playCircleAnim();
    }

    void playFingerAnim()
    {
        if (!finger.IsRunning)
            return;
        float rest = finger.Node.LocalPosition.Y;
        Tween.MoveY(finger, rest + 50, Beat).Then(() => Tween.MoveY(finger, rest, Beat).Then(playFingerAnim));
    }

    void playCircleAnim()
    {
        if (circle.IsRunning)
            Tween
                .Scale(circle, new(pulse), Beat)
                .Then(() => Tween.Scale(circle, Vector2.One, Beat).Then(playCircleAnim));
    }
}
