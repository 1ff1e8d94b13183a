using SkiaSharp;

namespace Munvel.Core;

// The cache folder. Every path is taken through PhotoNames.FileIn, which answers nothing outside the folder.
public sealed partial class PhotoManager
{
    public void SaveWWWToLocal(string name, SKImage photo)
    {
        if (NewFile(name) is { } file && Write(file, photo))
        {
            localList.Add(name);
        }
    }

    public void ClearLocalPhoto()
    {
        foreach (var file in Directory.GetFiles(GetPath()))
        {
            File.Delete(file);
        }

        localList.Clear();
    }

    public bool CheckLocalPhoto(string filename) => PhotoNames.FileIn(GetPath(), filename) is { } file && File.Exists(file);

    /// <summary>Lists the cached pictures, once; a file gone stale or too short to be a picture is deleted.</summary>
    public void CheckLocalPhoto()
    {
        if (isCheckLocal)
        {
            return;
        }

        isCheckLocal = true;
        var oldest = App.Host.Now.LocalDateTime - Expiry;
        foreach (var file in Directory.GetFiles(GetPath()))
        {
            if (!file.Contains("png", StringComparison.Ordinal) && !file.Contains("jpg", StringComparison.Ordinal))
            {
                continue;
            }

            if (File.GetLastAccessTime(file) < oldest || new FileInfo(file).Length < ShortestFile)
            {
                File.Delete(file);
            }
            else
            {
                localList.Add(Path.GetFileName(file));
            }
        }
    }

    /// <summary>Whether the picture is in memory now, after reading it from the cache folder if it is there.</summary>
    private bool LocalDownload(string filename)
    {
        if (photoDB.ContainsKey(filename))
        {
            return true;
        }

        if (PhotoNames.FileIn(GetPath(), filename) is not { } file || !File.Exists(file))
        {
            return false;
        }

        if (PhotoDecoder.Decode(File.ReadAllBytes(file)) is not { } image)
        {
            return false;
        }

        photoDB[filename] = new Picture(image);
        return true;
    }

    /// <summary>The file that a picture of this name would be kept in, or null when it is kept already or cannot be.</summary>
    private string? NewFile(string name) =>
        name.Length == 0 || localList.Contains(name) || PhotoNames.FileIn(GetPath(), name) is not { } file || File.Exists(file)
            ? null
            : file;

    /// <summary>Writes the picture as a PNG; false when it is not kept, and is then fetched again when next asked for.</summary>
    private static bool Write(string file, SKImage photo)
    {
        using var png = photo.Encode(SKEncodedImageFormat.Png, 100);
        if (png is null)
        {
            return false;
        }

        try
        {
            AtomicFile.Replace(file, png.AsSpan());
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return false;
        }
    }
}
