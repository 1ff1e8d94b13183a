/*
 * Opens addresses outside the game, reached through PlatformServices.Current.Links.
 */
namespace Munvel.Services;

public interface ILinks
{
    void Open(string url);
}
