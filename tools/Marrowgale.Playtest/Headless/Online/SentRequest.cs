namespace Marrowgale.Playtest;

/// <summary>A request as the game sent it.</summary>
public sealed record SentRequest(string Url)
{
    /// <summary>Such as "/settle".</summary>
    public string Path => "/" + Url.Split('?')[0].Split('/')[^1];

    /// <summary>The server refused its token.</summary>
    public bool Refused { get; set; }

    /// <summary>Its reply was spoilt on the way back.</summary>
    public bool Garbled { get; set; }

    /// <summary>The server's reply, before any spoiling, holds a record that the game takes: not a refusal.</summary>
    public bool BringsRecord { get; set; }

    /// <summary>A reply, spoilt or not, has reached the game.</summary>
    public bool Delivered { get; set; }

    /// <summary>The query after its first parameter, the token: such as "id=1&amp;level=2".</summary>
    public string Parameters => Url.Split('&', 2).ElementAtOrDefault(1) ?? "";
}
