using System.Globalization;
using SkiaSharp;

namespace Munvel.LocalServices;

/// <summary>Shares a picture by saving it as a PNG under the data folder, and tells the player where it went.</summary>
internal sealed class LocalSharing(string dataFolder, LocalScreens screens) : ISharing
{
    public const string FolderName = "Shared";

    private const string Stamp = "yyyyMMdd-HHmmss";

    public string Folder => Path.Combine(dataFolder, FolderName);

    /// <summary>The picture folder takes every post, whichever app was meant.</summary>
    public void CheckInstalled(string packageId, Action<bool> answered) => App.Mailbox.Post(() => answered(true));

    public void Post(string message, SKImage picture, Action<bool> answered)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        var (bytes, name, mailbox) = (data.ToArray(), App.Host.Now.ToString(Stamp, CultureInfo.InvariantCulture), App.Mailbox);
        Task.Run(() => Save(bytes, name)).ContinueWith(saving => mailbox.Post(() =>
        {
            if (saving.IsCompletedSuccessfully)
            {
                screens.Notice.Show("icon_share", App.Texts.Get("Local_Share_Saved"), saving.Result, () => answered(true));
            }
            else
            {
                answered(false);
            }
        }));
    }

    // A second picture in the same second gets a number rather than taking the first one's place.
    private string Save(byte[] png, string name)
    {
        Directory.CreateDirectory(Folder);
        for (var copy = 1; ; copy++)
        {
            var path = Path.Combine(Folder, copy == 1 ? $"munvel-{name}.png" : $"munvel-{name}-{copy}.png");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                file.Write(png);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
            }
        }
    }
}
