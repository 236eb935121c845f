namespace Marrowgale.Game;

/// <summary>The focus ring's mark, under which a monster takes more damage.</summary>
public sealed class ZhuanZhuZhiJie2 : BuffBase
{
    public static Type mytype => typeof(ZhuanZhuZhiJie2);
}
