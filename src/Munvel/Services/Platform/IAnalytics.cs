namespace Munvel.Services;

public interface IAnalytics
{
    void ScreenHit(string screen);
}
