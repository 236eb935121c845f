namespace Marrowgale.Game;

/// <summary>Ice crystal: chills every monster that the hero hits.</summary>
public sealed class BingJieJing1 : OnHitBuff
{
    public static Type mytype => typeof(BingJieJing1);

    protected override void addBuff(Monster monster)
    {
        Log.Debug("给怪物添加冰接晶buff");
        monster.buffManager.add(BuffId.BingJieJing2);
    }
}
