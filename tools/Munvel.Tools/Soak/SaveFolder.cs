using System.Diagnostics;

namespace Munvel.Tools;

/// <summary>
/// Watches the game's data folder from outside: every whole save that lands, and each write of the file and of its
/// last good copy, from the first sight of its temporary to the rename that ends it.
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly FileSystemWatcher watcher;
    private readonly object gate = new();
    private readonly List<StoredSave> landed = [];
    private readonly List<string> faults = [];

    public SaveFolder(string path)
    {
        Folder = Directory.CreateDirectory(path).FullName;
        File = Preferences.PathIn(Folder);
        Copy = AtomicFile.CopyPath(File);
        Writes = [new Write(File), new Write(Copy)];
        watcher = new FileSystemWatcher(Folder)
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
            InternalBufferSize = 64 * 1024,
        };
        watcher.Created += Wrote;
        watcher.Changed += Wrote;
        watcher.Renamed += Moved;
        watcher.Error += (_, error) =>
            Locked(() => faults.Add($"the folder could not be watched: {error.GetException().Message}"));
        watcher.EnableRaisingEvents = true;
    }

    public string Folder { get; }

    /// <summary>The preference file, as the game names it.</summary>
    public string File { get; }

    /// <summary>Its last good copy.</summary>
    public string Copy { get; }

    /// <summary>The writes of a save, in their order: the file's, then its copy's.</summary>
    public Write[] Writes { get; }

    /// <summary>How many whole saves have been seen to land.</summary>
    public int Landed => Locked(() => landed.Count);

    /// <summary>The newest save seen to land, and the one before it.</summary>
    public (StoredSave? Last, StoredSave? Previous) Newest =>
        Locked(() => (landed.LastOrDefault(), landed.Count > 1 ? landed[^2] : null));

    /// <summary>
    /// What was wrong with what was seen: a file that was torn when it had just landed, or a watch that failed.
    /// </summary>
    public IReadOnlyList<string> Faults => Locked(() => faults.ToList());

    /// <summary>The files that the game set aside as damaged.</summary>
    public string[] Damaged() => Directory.GetFiles(Folder, "*damaged*");

    public void Dispose() => watcher.Dispose();

    private void Wrote(object sender, FileSystemEventArgs change)
    {
        if (Writes.FirstOrDefault(write => write.Temporary == change.FullPath) is { } write)
        {
            Locked(() => write.Begin())?.Invoke(Stopwatch.GetTimestamp());
        }
    }

    private void Moved(object sender, RenamedEventArgs move)
    {
        if (Writes.FirstOrDefault(write => write.Path == move.FullPath) is not { } write)
        {
            return;
        }

        Locked(write.End);
        if (write.Path != File)
        {
            return;
        }

        // A rename replaces the file in one step, so what is read now is one whole save or another.
        var save = StoredSave.Read(File);
        Locked(() =>
        {
            if (save is null)
            {
                faults.Add("the save was torn just after it landed");
            }
            else if (landed.LastOrDefault()?.SavedAt != save.SavedAt)
            {
                landed.Add(save);
            }
        });
    }

    private void Locked(Action action)
    {
        lock (gate)
        {
            action();
        }
    }

    private T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }

    /// <summary>
    /// One file's writes through its temporary: how long they take, and what is to happen when the next begins.
    /// </summary>
    public sealed class Write(string path)
    {
        // A write begun this long ago and never ended was cut short; the next sight of the temporary begins another.
        private const double AbandonedSeconds = 1;
        private const double UnmeasuredMilliseconds = 2;

        private readonly List<double> milliseconds = [];
        private long begun;
        private Action<long>? next;

        public string Path { get; } = path;

        public string Temporary { get; } = AtomicFile.TemporaryPath(path);

        /// <summary>The median time from the first sight of the temporary to its rename.</summary>
        public double TypicalMilliseconds
        {
            get
            {
                lock (milliseconds)
                {
                    return milliseconds.Count == 0
                        ? UnmeasuredMilliseconds
                        : milliseconds.Order().ElementAt(milliseconds.Count / 2);
                }
            }
        }

        /// <summary>
        /// Calls <paramref name="action"/> once, on the watcher's thread, as soon as the next write of this file is seen,
        /// with the moment of that sight as a <see cref="Stopwatch"/> timestamp.
        /// </summary>
        public void WhenBegun(Action<long>? action) => Interlocked.Exchange(ref next, action);

        /// <summary>Notes the first sight of a write, and answers what was to happen then.</summary>
        internal Action<long>? Begin()
        {
            if (begun != 0 && Stopwatch.GetElapsedTime(begun).TotalSeconds < AbandonedSeconds)
            {
                return null;
            }

            begun = Stopwatch.GetTimestamp();
            return Interlocked.Exchange(ref next, null);
        }

        internal void End()
        {
            if (begun != 0)
            {
                lock (milliseconds)
                {
                    milliseconds.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
                }

                begun = 0;
            }
        }
    }
}
