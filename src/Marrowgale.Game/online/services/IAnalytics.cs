/*
 * Launch counting that the host supplies and GameServices.Analytics hands out.
 */
namespace Marrowgale.Game;

/// <summary>Counts launches.</summary>
public interface IAnalytics
{
    void EnableBackgroundMode();

    void Init(string appId, string channel, string product);
}
