using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using SP;

namespace Munvel.Services;

// Sending: one batch at a time, each either answered or failed; a failed batch waits first in line for the next call.
public sealed partial class Zelk
{
    private const string ContentType = "text/json";

    // Quotes inside the batch are escaped as \" rather than as code points, which reads plainly in a server log.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Queues what has been collected as a batch, and sends the first batch unless one is on its way.</summary>
    public void RequestData(bool isCheck = false)
    {
        if (sendData.Count > 0)
        {
            sendDataList.Add(Take(sendData));
        }

        if (sendDataList.Count == 0 || isSendData)
        {
            return;
        }

        isSendData = true;
        Request?.Invoke();
        Send(sendDataList[0].ToJsonString(Compact));
    }

    public void ClearData(bool all)
    {
        sendData.Clear();
        retryCount = 0;
        if (all)
        {
            sendDataList.Clear();
        }
    }

    /// <summary>Reads a reply; anything that is not one gives null.</summary>
    public static RESPONSE? ReceiveData(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<RESPONSE>(text);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    private static JsonObject Take(JsonObject entries)
    {
        var batch = new JsonObject();
        foreach (var name in entries.Select(entry => entry.Key).ToList())
        {
            var value = entries[name];
            entries.Remove(name);
            batch[name] = value;
        }

        return batch;
    }

    private void UpdateCheckTimeOut()
    {
        if (!isSendData || isTimeOut)
        {
            return;
        }

        if (timeOutTimer >= timeOut)
        {
            isTimeOut = true;
            Fail();
        }
        else
        {
            timeOutTimer += Time.Delta;
        }
    }

    private void Send(string batch)
    {
        (timeOutTimer, isTimeOut) = (0, false);
        if (userId.Length == 0 && App.Host.Platform == Platform.WindowsEditor)
        {
            userId = testID;
        }

        var envelope = new JsonObject
        {
            ["userId"] = userId,
            ["osType"] = osType.ToString(),
            ["clientVersion"] = version.ToString(CultureInfo.InvariantCulture),
            ["sendData"] = batch,
        };
        if (Web.Address(serverUrl, "") is not { } address)
        {
            // Without an address the request fails as a request to nowhere would, without leaving the machine.
            App.Mailbox.Post(Fail);
            return;
        }

        var run = ++sending;
        www = Web.Post(address, Encoding.UTF8.GetBytes(envelope.ToJsonString(Compact)), ContentType, answer =>
        {
            if (run == sending && !IsDestroyed)
            {
                Finish(answer);
            }
        });
    }

    private void Finish(WebAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Fail();
            return;
        }

        (isSendData, www) = (false, null);
        sendDataList.RemoveAt(0);
        Response?.Invoke(ReceiveData(Encoding.UTF8.GetString(answer.Body)));
        if (sendDataList.Count > 0)
        {
            RequestData();
        }
    }

    /// <summary>
    /// A time-out or an error: the batch stays first in the queue and waits for the next <see cref="RequestData"/>.
    /// </summary>
    private void Fail()
    {
        if (!isSendData)
        {
            return;
        }

        sending++;
        www?.Cancel();
        (isSendData, www) = (false, null);
        Response?.Invoke(new RESPONSE { RESPONSE_COMMON = new RESPONSE_COMMON { result = (int)RESPONSE.RESULT.R0010 } });
    }
}
