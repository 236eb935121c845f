namespace Marrowgale.Game;

/// <summary>Sends HTTP GET requests without holding up the frame.</summary>
public interface IHttp
{
    IHttpCall Get(string url);
}
