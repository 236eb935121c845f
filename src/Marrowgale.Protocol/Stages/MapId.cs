namespace Marrowgale.Protocol;

/// <summary>The map of a stage.</summary>
public enum MapId
{
    Non,

    /// <summary>The Withered Forest, stages 1 to 10.</summary>
    KuWeiShenLin1,
    KuWeiShenLin2,
    KuWeiShenLin3,
    KuWeiShenLin4,
    KuWeiShenLin5,
    KuWeiShenLin6,
    KuWeiShenLin7,
    KuWeiShenLin8,
    KuWeiShenLin9,
    KuWeiShenLin10,

    /// <summary>The Mysterious Mine, stages 1 to 20.</summary>
    ShenMiKuangMai1,
    ShenMiKuangMai2,
    ShenMiKuangMai3,
    ShenMiKuangMai4,
    ShenMiKuangMai5,
    ShenMiKuangMai6,
    ShenMiKuangMai7,
    ShenMiKuangMai8,
    ShenMiKuangMai9,
    ShenMiKuangMai10,
    ShenMiKuangMai11,
    ShenMiKuangMai12,
    ShenMiKuangMai13,
    ShenMiKuangMai14,
    ShenMiKuangMai15,
    ShenMiKuangMai16,
    ShenMiKuangMai17,
    ShenMiKuangMai18,
    ShenMiKuangMai19,
    ShenMiKuangMai20,
}
