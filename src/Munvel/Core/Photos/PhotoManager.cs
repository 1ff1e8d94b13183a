namespace Munvel.Core;

/// <summary>
/// Downloads pictures by address, one at a time, into a folder of PNG files kept for 30 days, and hands them out.
/// A picture enters memory only from that folder, so what is shown is always what is kept.
/// </summary>
public sealed partial class PhotoManager : Component
{
    private const float DownloadSeconds = 10;
    private const int NarrowestKept = 10;
    private const int ShortestFile = 100;
    private static readonly TimeSpan Expiry = TimeSpan.FromDays(30);

    private static PhotoManager? instance;

    private readonly Queue<string> queue = [];
    private readonly List<string> localList = [];
    private readonly Dictionary<string, Picture> photoDB = [];
    private readonly List<PhotoMaterial> matList = [];
    private CancellationTokenSource? www;
    private int downloads;

    public delegate void CompleteDelegate();

    public delegate void LoadingDelegate(int current, int total);

    /// <summary>Runs once when the queue has run empty.</summary>
    public CompleteDelegate? Complete { get; set; }

    /// <summary>Runs before each download with its place in the run.</summary>
    public LoadingDelegate? Loading { get; set; }

    /// <summary>The photo cache, made on first use; it outlives scene loads.</summary>
    public static PhotoManager Instance
    {
        get
        {
            if (!IsAlive(instance))
            {
                var node = App.Scenes.Root.AddChild(new Node(nameof(PhotoManager)));
                App.Scenes.KeepAcrossLoads(node);
                instance = node.Add(new PhotoManager());
            }

            return instance;
        }
    }

    public bool isLoad { get; private set; }

    public bool isCheckLocal { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>Seconds that the current download has been running.</summary>
    public float timer { get; private set; }

    /// <summary>The side of the texture that a cached file starts out as before it is decoded.</summary>
    public int size { get; } = 100;

    public int total { get; private set; }

    public int count { get; private set; }

    /// <summary>The names of the pictures in the cache folder.</summary>
    public IReadOnlyList<string> LocalNames => localList;

    /// <summary>The only host from which pictures are fetched; unset, nothing is.</summary>
    public string host { get; set; } = Settings.Current.photoHost;

    public static string GetName(string url) => PhotoNames.GetName(url);

    internal static void ResetStatics() => instance = null;

    public static string GetPath() => Directory.CreateDirectory(Path.Combine(App.Host.CacheFolder, "photo")).FullName;

    public void Initialize()
    {
        if (!isInit)
        {
            isInit = true;
            Clear();
            CheckLocalPhoto();
        }
    }

    public void Clear()
    {
        (isCheckLocal, isLoad, total, count, Complete) = (false, false, 0, 0, null);
        localList.Clear();
        matList.Clear();
        queue.Clear();
        photoDB.Clear();
    }

    public Picture? GetTexture(string url)
    {
        if (url.Length == 0)
        {
            return null;
        }

        if (!photoDB.ContainsKey(GetName(url)))
        {
            LoadPhoto(url);
        }

        return photoDB.GetValueOrDefault(GetName(url));
    }

    public PhotoMaterial? GetMaterial(string url)
    {
        if (url.Length == 0)
        {
            return null;
        }

        var texture = GetTexture(url);
        var name = GetName(url);
        var material = matList.Find(each => each.name == name) ?? Keep(new PhotoMaterial(name));
        material.mainTexture = texture ?? material.mainTexture;
        return material;
    }

    public PhotoMaterial? GetMaterial(Picture? tex)
    {
        if (tex is null)
        {
            return null;
        }

        var material = matList.Find(each => each.mainTexture == tex) ?? Keep(new PhotoMaterial(""));
        material.mainTexture = tex;
        return material;
    }

    public bool HaveLocal(string url) => localList.Contains(GetName(url));

    /// <summary>A cached picture drawn at random, read from its file when it is not in memory yet.</summary>
    public PhotoMaterial? GetRandomPhoto()
    {
        if (Rng.Pick(localList) is not { } name)
        {
            return null;
        }

        LocalDownload(name);
        return GetMaterial(photoDB.GetValueOrDefault(name));
    }

    public void UnLoad()
    {
        foreach (var picture in photoDB.Values)
        {
            picture.Dispose();
        }

        // A material handed out keeps no picture that is gone, or the next frame would draw freed memory; the next
        // GetMaterial reads the picture again from the folder.
        foreach (var material in matList.Where(material => material.mainTexture is { } shown && photoDB.ContainsValue(shown)))
        {
            material.mainTexture = null;
        }

        photoDB.Clear();
    }

    protected override void OnDestroy() => Drop();

    private PhotoMaterial Keep(PhotoMaterial material)
    {
        matList.Add(material);
        return material;
    }
}
