/*
 * Counts screen visits; Zelk_Analytics starts the tracking from its Start method.
 */
namespace Munvel.Services;

public interface IAnalytics
{
    void StartTracking();

    void ScreenHit(string screen);
}
