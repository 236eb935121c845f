using System.Globalization;
using System.Text.Json;

namespace Marrowgale.Game;

/// <summary>Small functions that have no better home: number texts, screen tests and geometry.</summary>
public static partial class Helper
{
    /// <summary>The density that the screen's pixels stand for: that of a phone of its size.</summary>
    const float DotsPerInch = 326;

    /// <summary>Reads an event's argument as a number; 0 if it is none.</summary>
    public static float ObjectToFloat(object obj) =>
        obj switch
        {
            float number => number,
            int number => number,
            _ => float.TryParse(
                Convert.ToString(obj, CultureInfo.InvariantCulture),
                CultureInfo.InvariantCulture,
                out float parsed
            )
                ? parsed
                : 0,
        };

    /// <summary>A short text such as 1.9K or 2M, never rounded up.</summary>
    public static string formatNumber(int amount)
    {
        if (amount < 1000)
            return amount.Text();
        var (unit, suffix) = amount >= 1_000_000 ? (1_000_000, "M") : (1000, "K");
        int tenths = amount % unit / (unit / 10);
        return (amount / unit).Text() + (tenths > 0 ? "." + tenths.Text() : "") + suffix;
    }

    /// <summary>One decimal, rounded up from the hundredths.</summary>
    public static string oneDecimalString(float v)
    {
        string digits = ((int)MathF.Ceiling(MathF.Floor(v * 100) / 10)).Text();
        return digits.Length < 2 ? "0." + digits : digits.Insert(digits.Length - 1, ".");
    }

    /// <summary>Reads a text as the local save.</summary>
    public static GameData? textToJson(string text) =>
        JsonSerializer.Deserialize(text, SaveJson.Default.GameData);

    /// <summary>Also true of a monster that no longer exists.</summary>
    public static bool monsterIsDead(Monster? monster) =>
        monster is null || monster.IsDestroyed || monster.hpManager.isDead();

    public static bool isShortScene() => (float)Screen.Height / Screen.Width < 2.1111f;

    public static bool isPad() =>
        Screen.Size.Length() / DotsPerInch >= 7 || (float)Screen.Width / Screen.Height >= 1.3333f;

    /// <summary>The room above the safe area. A window has no notch, so its safe area is the whole screen.</summary>
    public static float getSafeAreaOffset() => 0;

    public static bool inScreen(Node target) =>
        Camera.Main.WorldToScreen(target.Position)
            is { X: >= 0 and <= Screen.Width, Y: > 0 and <= Screen.Height };

    /// <summary>Whether it lies more than so many pixels beyond the screen's edge.</summary>
    public static bool IsBeyondScreen(Node target, float margin) =>
        !new Box(Vector2.Zero, Screen.Size)
            .Grown(margin)
            .Contains(Camera.Main.WorldToScreen(target.Position));

    /// <summary>On the screen's centre line, a quarter of its height inside the edge that is farther away.</summary>
    public static Vector2 getBossBornPoint(Vector2 originPos)
    {
        var view = Camera.Main.View;
        float quarter = view.Size.Y / 4;
        bool atTop = originPos.Y <= Camera.Main.Center.Y;
        return Camera.Main.Center + new Vector2(0, atTop ? quarter : -quarter);
    }
}
