namespace Marrowgale.Game;

/// <summary>A pooled number that floats over a hit monster or the healed hero.</summary>
public sealed class DamageText : GameBehaviour
{
    const float ShownSeconds = 0.5f;
    const float LongestRise = 0.2f;

    static readonly PerWorld<List<DamageText>> hidden = new(() => []);
    static readonly PerWorld<Template> template = new(() => Template.Load("Prefab/DamageText"));

    /// <summary>One for each digit place, from the left.</summary>
    public required List<Image> iconList;

    /// <summary>The pictures of 0 to 9.</summary>
    public required List<Picture> spList;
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
        for (int i = 0; i < iconList.Count; i++)
        {
            iconList[i].Node.Active = i < count;
            if (i < count)
                iconList[i].Picture = spList[digits[i] - '0'];
        }
        row.Pop(Math.Min(count, iconList.Count), ShownSeconds);

        showing = true;
        Node.LocalPosition = oriLocPos;
        Node.Active = true;
        CallLater(hide, ShownSeconds);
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
