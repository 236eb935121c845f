namespace Marrowgale.Protocol;

/// <summary>A group of stages that share a map.</summary>
public enum ThemeId
{
    Non,

    /// <summary>The Withered Forest.</summary>
    KuWeiSenLin,

    /// <summary>The Mysterious Mine.</summary>
    ShenMiKuangMai,

    /// <summary>As progress: every theme is cleared. It has no stages.</summary>
    Max,
}
