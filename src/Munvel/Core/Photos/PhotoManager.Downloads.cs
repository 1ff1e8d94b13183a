/*
 * Fetches queued picture addresses one at a time. StartDownload opens a run, ContinueDownload
 * takes the next address, DownLoad requests it, and Stored comes back to ContinueDownload until
 * the queue is empty. Each request remembers the value of downloads at its start, so that an
 * answer arriving after Drop has raised that number is ignored.
 */
namespace Munvel.Core;

// Downloads: one address after another, each kept in the folder when it is a picture, none waited for longer than allowed.
public sealed partial class PhotoManager
{
    public void LoadPhoto(string url)
    {
        if (url.Length == 0 || LocalDownload(GetName(url)))
        {
            return;
        }

        AddQueue(url);
        StartDownload();
    }

    public void AddQueue(string filePath)
    {
        if (filePath.Length > 0 && !CheckLocalPhoto(GetName(filePath)) && !queue.Contains(filePath))
        {
            queue.Enqueue(filePath);
            total = queue.Count;
        }
    }

    public void StartDownload()
    {
        // During a run nothing restarts: an address just queued is reached by the run under way.
        if (!isLoad)
        {
            (timer, count, isLoad) = (0, 0, true);
            ContinueDownload();
        }
    }

    protected override void Update()
    {
        if (!isLoad || www is null)
        {
            return;
        }

        timer += Time.Delta;
        if (timer > DownloadSeconds)
        {
            timer = 0;
            // Dropping comes first, so that a late answer cannot advance the queue a second time.
            Drop();
            ContinueDownload();
        }
    }

    private void ContinueDownload()
    {
        count = queue.Count;
        if (queue.TryDequeue(out var url))
        {
            // count was taken before the dequeue: with three queued and none added meanwhile, 3 -
            // 3 + 1 gives 1, then 2, then 3.
            Loading?.Invoke(total - count + 1, total);
            DownLoad(url);
            return;
        }

        // Handlers are cleared before the call, so a Complete handler can set new ones and start
        // another run.
        var complete = Complete;
        (isLoad, Complete, Loading) = (false, null, null);
        complete?.Invoke();
    }

    private void DownLoad(string url)
    {
        var address = Uri.TryCreate(url, UriKind.Absolute, out var parsed) ? parsed : null;
        if (HaveLocal(url) || host.Length == 0 || address is null || address.Host != host)
        {
            ContinueDownload();
            return;
        }

        timer = 0;
        var run = ++downloads;
        www = Web.Get(address, answer =>
        {
            if (run == downloads && !IsDestroyed)
            {
                Downloaded(run, GetName(url), answer);
            }
        });
    }

    /// <summary>
    /// Decodes and keeps a downloaded picture in the background, so that no frame waits for it; the download's time limit
    /// runs on meanwhile.
    /// </summary>
    private void Downloaded(int run, string name, WebAnswer answer)
    {
        if (!answer.IsSuccess || NewFile(name) is not { } file)
        {
            Stored(run, name, kept: false);
            return;
        }

        var mailbox = App.Mailbox;
        _ = Task.Run(() =>
        {
            var kept = false;
            try
            {
                kept = Keep(file, answer.Body);
            }
            finally
            {
                // Posted even when Keep throws, with kept still false, so that one bad picture
                // does not stall the queue.
                mailbox.Post(() => Stored(run, name, kept));
            }
        });
    }

    private static bool Keep(string file, byte[] body)
    {
        using var image = PhotoDecoder.Decode(body);
        return image is { Width: > NarrowestKept } && Write(file, image);
    }

    private void Stored(int run, string name, bool kept)
    {
        // Checked again, because the time limit may have passed during decoding.
        if (run != downloads || IsDestroyed)
        {
            return;
        }

        www = null;
        if (kept && !localList.Contains(name))
        {
            localList.Add(name);
        }

        ContinueDownload();
    }

    private void Drop()
    {
        downloads++;
        www?.Cancel();
        www = null;
    }
}
