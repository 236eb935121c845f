namespace Marrowgale.Engine;

/// <summary>Makes its node's rectangle answer a tap: a press and a release that both fall on it.</summary>
public sealed class Button : Component
{
    static readonly Color dimmed = new(0.55f, 0.55f, 0.6f);

    public event Action? Clicked;

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                ShowState();
        }
    } = true;

    /// <summary>Whether the node is drawn darker while the button is not interactable.</summary>
    public bool Dims { get; set; } = true;

    public bool IsUsable => Interactable && IsRunning;

    internal void Click() => Clicked?.Invoke();

    protected override void Created()
    {
        Node.BlocksPointer = true;
        ShowState();
    }

    void ShowState()
    {
        if (Dims)
            Node.Tint = (Interactable ? Color.White : dimmed) with { A = Node.Tint.A };
    }
}
