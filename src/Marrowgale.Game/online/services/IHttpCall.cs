namespace Marrowgale.Game;

/// <summary>A request on its way. Disposing of it gives it up.</summary>
public interface IHttpCall : IDisposable
{
    /// <summary>Asked once a frame; null until the request is over.</summary>
    HttpOutcome? Poll();
}
