namespace Marrowgale.Game;

/// <summary>A pooled number that floats over a hit monster or the healed hero.</summary>
public sealed class DamageText : GameBehaviour
{
    const float ShownSeconds = 0.5f;
    const float LongestRise = 0.2f;

    /// <summary>Far below where the sorting order would overflow; at a hundred numbers a second it takes months.</summary>
    const int OrdersBeforeWrap = 1 << 29;

    static readonly PerWorld<List<DamageText>> hidden = new(() => []);
    static readonly PerWorld<Template> template = new(() => Template.Load("Prefab/DamageText"));
    static readonly PerWorld<int> shownSoFar = new(() => 0);

    /// <summary>The coloured face of each digit place, from the left.</summary>
    public required List<Image> iconList;

    /// <summary>The ink behind each face, on the same node.</summary>
    public required List<Image> outlineList;

    /// <summary>The faces of 0 to 9.</summary>
    public required List<Picture> spList;

    /// <summary>The outlines of 0 to 9.</summary>
    public required List<Picture> outlineSpList;
    public required DigitRow row;
    public Text? text;

    /// <summary>World units a tick.</summary>
    public float moveSpeed = 0.005f;

    public static List<DamageText> pool => hidden.Value;
    public static Template numberTemplate => template.Value;

    public Vector2 oriLocPos { get; private set; }
    public int value { get; private set; }
    public bool showing { get; private set; }

    public static void create(Vector2 pos, int amount, bool isDamage) => get().init(pos, amount, isDamage);

    public static DamageText get() => pool.Count > 0 ? pool.TakeFirst() : numberTemplate.Create<DamageText>();

    public void init(Vector2 pos, int amount, bool isDamage)
    {
        Node.Position = pos;
        oriLocPos = Node.LocalPosition;
        show(amount);
        var color = isDamage ? Color.White : Color.Named("green4");
        foreach (var icon in iconList)
            icon.Color = color;
    }

    public void show(int v)
    {
        value = v;
        Span<char> digits = stackalloc char[10];
        Math.Max(v, 0).TryFormat(digits, out int count);
        count = Math.Min(count, iconList.Count);
        PutOnTop();
        for (int i = 0; i < iconList.Count; i++)
        {
            iconList[i].Node.Active = i < count;
            if (i < count)
                (iconList[i].Picture, outlineList[i].Picture) = (
                    spList[digits[i] - '0'],
                    outlineSpList[digits[i] - '0']
                );
        }
        row.Pop(iconList, count, ShownSeconds);

        showing = true;
        Node.LocalPosition = oriLocPos;
        Node.Active = true;
        CallLater(hide, ShownSeconds);
    }

    /// <summary>
    /// The newest number covers the older ones whole. Each number draws its plate, then all its ink, then its faces,
    /// so that its digits join into one figure on one shape, whose rim parts it from any neighbour.
    /// </summary>
    void PutOnTop()
    {
        int order = 3 * (shownSoFar.Value = (shownSoFar.Value + 1) % OrdersBeforeWrap);
        row.Plate.SortingOrder = order;
        foreach (var outline in outlineList)
            outline.SortingOrder = order + 1;
        foreach (var face in iconList)
            face.SortingOrder = order + 2;
    }

    public void hide()
    {
        showing = false;
        Node.Active = false;
        remove();
    }

    public void remove() => pool.AddOnce(this);

    public override void UpdateSelf(float deltaTime)
    {
        if (!showing)
            return;
        Node.Position += new Vector2(0, moveSpeed);
        showing = Node.LocalPosition.Y <= oriLocPos.Y + LongestRise;
    }
}
