namespace Marrowgale.Game;

/// <summary>A request's path and parameters. It holds no token, so it is safe to log and to compare.</summary>
public readonly record struct Query(string Path, string Parameters = "")
{
    public Query With(string key, int value) => With(key, value.Text());

    public Query With(string key, string value) =>
        this with
        {
            Parameters = $"{Parameters}&{key}={Uri.EscapeDataString(value)}",
        };

    public string Url(string baseUrl, string token) =>
        $"{baseUrl}{Path}?token={Uri.EscapeDataString(token)}{Parameters}";
}
