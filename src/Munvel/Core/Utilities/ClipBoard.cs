/*
 * Puts text on the host's clipboard on Android; elsewhere it does nothing.
 */
namespace Munvel.Core;

public static class ClipBoard
{
    public static void ExportString(string exportData)
    {
        if (App.Host.Platform == Platform.Android)
        {
            App.Host.Clipboard = exportData;
        }
    }
}
