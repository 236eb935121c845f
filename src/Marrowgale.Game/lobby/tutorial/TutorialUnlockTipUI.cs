/*
 * Runs the unlock announcement from event to tap. The opening event carries the feature, which
 * init turns into words and a picture before the screen is shown. A tap records the matching
 * tutorial step, and for talents it also starts the walk led by TutorialMaskUI.
 */
namespace Marrowgale.Game;

/// <summary>Announces a feature after a run; tapping it away unlocks the feature's tab.</summary>
public sealed class TutorialUnlockTipUI : UIScreen
{
    public required Image icon;
    public required Text descText;

    /// <summary>By <see cref="TutorialUnlockTipType"/>.</summary>
    public required List<Picture> iconSpList;

    public TutorialUnlockTipType type { get; private set; }

    public void setType(TutorialUnlockTipType type) => this.type = type;

    public void click()
    {
        hide();
        var tutorial = GameInfo.Instance.tutorialManager;
        if (type == TutorialUnlockTipType.Equip)
        {
            tutorial.setStep(TutorialStep.UnlockEquip);
            return;
        }
        tutorial.setStep(TutorialStep.UnlockTalent);
        // The overlay is shown first, then pointed at the talent tab's button: hiding it had
        // switched its shade, hole and ring off, and showTalentStep0 switches them on again.
        TutorialMaskUI.instance.show();
        TutorialMaskUI.instance.showTalentStep0(
            MainUIButtonManager.instance.list[LobbyTab.Talents].Node.Position
        );
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenTutorialUnlockTipUI, open);
        Hear(GameEvent.CloseTutorialUnlockTipUI, close);
    }

    void open(object? o)
    {
        // The event must carry a TutorialUnlockTipType, since the cast throws on null or another
        // type.
        init((TutorialUnlockTipType)o!);
        show();
    }

    void close(object? _) => hide();

    void init(TutorialUnlockTipType type)
    {
        setType(type);
        descText.Value =
            type == TutorialUnlockTipType.Equip
                ? "<color=#fffc00>Equipment</color> Unlocked"
                : "<color=#fffc00>Talent</color> Unlocked";
        icon.Picture = iconSpList[(int)type];
    }
}
