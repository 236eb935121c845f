/*
 * Shows the exact gold amount beside a coin icon and redraws it whenever gold is added, spent or
 * refreshed. The row appears and disappears with the lobby's header, as it hears the same two
 * events.
 */
namespace Marrowgale.Game;

/// <summary>The account's gold to the last coin, where the header rounds it.</summary>
public sealed class GoldContentUI : Listener
{
    public required Text goldAmountText;

    public static Node Build() =>
        Ui.Row(8, Ui.Image("ui/icon_gold", 48, 48), Ui.Label(size: 36, color: "gold4").As(out var amount))
            .Attach(new GoldContentUI { goldAmountText = amount });

    protected override void Started()
    {
        base.Started();
        // Events report only later changes, so the first amount is drawn here.
        updateGoldAmount(null);
    }

    protected override void onEvent()
    {
        Hear(GameEvent.AddGameGold, updateGoldAmount);
        Hear(GameEvent.SubGameGold, updateGoldAmount);
        Hear(GameEvent.RefreshGold, updateGoldAmount);
        Hear(GameEvent.OpenStartUI, open);
        Hear(GameEvent.CloseStartUI, close);
    }

    void updateGoldAmount(object? _) => goldAmountText.Value = GameInfo.Instance.gold.Text();

    void open(object? _) => Node.Active = true;

    void close(object? _) => Node.Active = false;
}
