/*
 * Tests the photo cache from names to downloads: how an address becomes a file name, which files a
 * scan keeps, what is queued, and which answers are stored. The tests share the PhotoManager
 * instance and its cache folder, into which they write files directly when no download is needed.
 * Download tests set the allowed host, start the work and step frames until isLoad falls, then
 * look at the names and textures that remain.
 */
using SkiaSharp;
using static Munvel.Tests.LocalServer;

namespace Munvel.Tests;

public sealed class NetPhotoTests : NetTest
{
    private const string Host127 = "127.0.0.1";

    private PhotoManager Photos => PhotoManager.Instance;

    private static string Cache => PhotoManager.GetPath();

    [Fact]
    public void AnAddressAndItsNameTurnIntoEachOther()
    {
        Assert.Equal("S@@a@@b.png", PhotoManager.GetName("http://S/a/b.png"));
        Assert.Equal("http://S/a/b.png", PhotoNames.GetAddress("S@@a@@b.png"));
        Assert.Equal("http://S/a", PhotoNames.GetAddress("S@@a@@"));
        Assert.Equal("plain.png", PhotoManager.GetName("plain.png"));
    }

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("http://..")]
    [InlineData(@"..\..\outside.png")]
    [InlineData(@"C:\Windows\outside.png")]
    [InlineData("nul\0.png")]
    [InlineData("")]
    public void NoNameReachesOutsideTheCacheFolder(string hostile)
    {
        // A real picture is planted beside the cache folder, so that reading, overwriting or
        // deleting outside it would show in the checks below.
        var outside = Path.Combine(Directory.GetParent(Cache)!.FullName, "outside.png");
        File.WriteAllBytes(outside, Png(20));
        using var image = SKImage.FromEncodedData(Png(20));

        Assert.Null(PhotoNames.FileIn(Cache, hostile));
        Photos.SaveWWWToLocal(hostile, image);
        Assert.False(Photos.CheckLocalPhoto(hostile));
        Assert.Null(Photos.GetTexture(hostile));
        Photos.ClearLocalPhoto();
        Assert.Equal([outside], Directory.GetFiles(Directory.GetParent(Cache)!.FullName));
        Assert.Empty(Directory.GetFileSystemEntries(Cache));
    }

    [Fact]
    public void TheScanDropsStaleAndShortFilesAndListsTheRest()
    {
        var now = App.Host.Now.LocalDateTime;
        // Age and size each have a case: 31 days is too old, 99 bytes too short, and 100 bytes
        // just enough. The text file is older and shorter still, but it is neither listed nor
        // deleted.
        Keep("old.png", 500, now.AddDays(-31));
        Keep("short.png", 99, now.AddDays(-1));
        Keep("kept.jpg", 100, now.AddDays(-1));
        Keep("notes.txt", 5, now.AddDays(-90));

        Photos.Initialize();
        Assert.Equal(["kept.jpg"], Photos.LocalNames);
        Assert.Equal(["kept.jpg", "notes.txt"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AnAddressIsQueuedOnceAndACachedOneNotAtAll()
    {
        File.WriteAllBytes(Path.Combine(Cache, "h@@cached.png"), Png(20));
        Photos.AddQueue("http://h/new.png");
        Photos.AddQueue("http://h/new.png");
        Photos.AddQueue("http://h/cached.png");
        Assert.Equal(1, Photos.total);
        Assert.NotNull(Photos.GetTexture("http://h/cached.png"));
    }

    [Fact]
    public void AnUnloadedPictureLeavesNoMaterialPointingAtIt()
    {
        File.WriteAllBytes(Path.Combine(Cache, "h@@cached.png"), Png(20));
        var material = Photos.GetMaterial("http://h/cached.png")!;
        Assert.NotNull(material.mainTexture);

        Photos.UnLoad();
        Assert.Null(material.mainTexture);
        // The material outlives its picture: asking again fills the same object, so whatever holds
        // it gets the picture back.
        Assert.Same(material, Photos.GetMaterial("http://h/cached.png"));
        Assert.NotNull(material.mainTexture);
    }

    /// <summary>
    /// The 404 carries a good picture and is still refused, and a width of 8 is too narrow where 20
    /// is kept.
    /// </summary>
    public static TheoryData<string, Reply, bool> Downloads => new()
    {
        { "a picture", new Reply(200, Png(20)), true },
        { "a picture too narrow to keep", new Reply(200, Png(8)), false },
        { "an error status", new Reply(404, Png(20)), false },
        { "rubbish", Reply.Text(200, "<html>no picture here</html>"), false },
        { "silence", Reply.Silence, false },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void ADownloadIsKeptOnlyWhenItIsAPicture(string what, Reply reply, bool kept)
    {
        // The second address answers with a good picture in every case, which shows that a failed
        // first download does not stop the queue.
        using var server = new LocalServer(request => request.Path == "/next.png" ? new Reply(200, Png(30)) : reply);
        var progress = new List<(int, int)>();
        var completions = 0;
        Photos.host = Host127;
        Photos.AddQueue($"{server.Address}/photo.png");
        Photos.AddQueue($"{server.Address}/next.png");
        Photos.Loading = (current, total) => progress.Add((current, total));
        Photos.Complete = () => completions++;
        Photos.StartDownload();

        StepUntil(() => !Photos.isLoad);
        Assert.Equal(kept, Photos.GetTexture($"{server.Address}/photo.png") is { Size.X: 20 });
        Assert.NotNull(Photos.GetTexture($"{server.Address}/next.png"));
        Assert.Equal(kept ? 2 : 1, Photos.LocalNames.Count);
        // Progress counts addresses dealt with, not pictures kept, so it reaches 2 of 2 even when
        // the first one fails.
        Assert.Equal([(1, 2), (2, 2)], progress);
        Assert.Equal(1, completions);
        // The silent server must hold the download until its limit of 10 seconds; other cases pass
        // whatever the clock says.
        Assert.True(what != "silence" || Time.Now >= 10, what);
    }

    [Fact]
    public void AnAnswerThatIsNotHttpSkipsToTheNextAddress()
    {
        using var rubbish = new RubbishServer();
        using var server = new LocalServer(_ => new Reply(200, Png(30)));
        Photos.host = Host127;
        Photos.AddQueue($"{rubbish.Address}/photo.png");
        Photos.AddQueue($"{server.Address}/next.png");
        Photos.StartDownload();

        StepUntil(() => !Photos.isLoad);
        // One visit shows that the bad answer was not retried, and the one name kept is the next
        // picture's.
        Assert.Equal((1, 1), (rubbish.Visits, Photos.LocalNames.Count));
    }

    [Fact]
    public void NothingIsFetchedFromAnotherHostOrWhileTheHostIsUnset()
    {
        using var server = new LocalServer(_ => new Reply(200, Png(20)));
        foreach (var host in (string[])["", "photos.example"])
        {
            Photos.host = host;
            Photos.LoadPhoto($"{server.Address}/photo.png");
            // The loading flag has to fall even when the address is refused, or this wait would
            // not end.
            StepUntil(() => !Photos.isLoad);
        }

        StepAWhile();
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheDeviceIdIsMadeOnceAndKept()
    {
        var id = UniqueID.GetDeviceID();
        Assert.Matches("^[0-9]+_[0-9]+$", id);
        Assert.Equal(id, UniqueID.GetDeviceID());
        Assert.Equal(id, App.Prefs.GetString("UniqueID"));
    }

    /// <summary>
    /// The height is fixed at 12, so width alone decides whether a picture is kept. NetHostileTests
    /// uses this too.
    /// </summary>
    internal static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 12);
        bitmap.Erase(SKColors.Goldenrod);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static void Keep(string name, int bytes, DateTime lastAccess)
    {
        var file = Path.Combine(Cache, name);
        // The bytes are all zero and no picture, so the scan can judge these files only by name,
        // size and age.
        File.WriteAllBytes(file, new byte[bytes]);
        // Set after the write, which could otherwise move the access time.
        File.SetLastAccessTime(file, lastAccess);
    }
}
