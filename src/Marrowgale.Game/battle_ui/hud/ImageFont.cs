namespace Marrowgale.Game;

/// <summary>A number of up to three digits, drawn with a picture for each and centred on the node.</summary>
public sealed class ImageFont : Component
{
    /// <summary>The digit places, each with its pivot on its left edge.</summary>
    public required List<Image> iconList;

    /// <summary>The pictures of 0 to 9.</summary>
    public required List<Picture> spList;

    string _text = "1";

    public string text
    {
        get => _text;
        set
        {
            _text = value;
            show();
        }
    }

    public void setText(string value) => text = value;

    public void show()
    {
        foreach (var (i, place) in iconList.Index())
        {
            place.Node.Active = i < _text.Length;
            if (place.Node.Active)
                place.Picture = spList[_text[i] - '0'];
        }
        updatePos();
    }

    protected override void Started() => show();

    void updatePos()
    {
        var used = iconList.FindAll(static place => place.Node.Active);
        float x = -used.Sum(static place => place.Node.Size.X) / 2;
        foreach (var place in used)
        {
            place.Node.LocalPosition = new(x, 0);
            x += place.Node.Size.X;
        }
    }
}
