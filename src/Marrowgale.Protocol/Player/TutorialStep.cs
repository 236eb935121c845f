namespace Marrowgale.Protocol;

/// <summary>How far the tutorial has opened the lobby.</summary>
public enum TutorialStep
{
    Non,

    /// <summary>The first battle has started, with the joystick hint.</summary>
    ControlRocker,
    UnlockTalent,
    UnlockEquip,
    Finish,
}
