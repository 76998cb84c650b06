/*
 * Reports an error in two HTTP posts: a message with the condition, the call stack and the added
 * details, then a screenshot for that message's thread. SendToRemote filters out repeats and
 * starts UploadScreenShot through App.Coroutine, so nothing is sent without a living App. The
 * second post depends on the first, whose reply supplies the thread id.
 */
using System.Net.Http.Headers;
using Orvane.BuildTools;
using Orvane.Util;

namespace Orvane.Core;

/// <summary>Posts each distinct error of a development build to the team's chat, with a screenshot in its thread.</summary>
public sealed class DevErrorReporter
{
    private const string os = "aos";
    private const string ScreenShotFile = "screen_shot.png";

    /// <summary>
    /// Hashes of the stack traces already reported. The condition is not part of the key, so two
    /// different messages from an identical stack count as one error. String hashes differ between
    /// runs in .NET, so these must not be saved.
    /// </summary>
    private readonly HashSet<int> reportHashValue = [];
    private readonly List<JSONClass> additionalDataList = [];
    private bool? _enabled;

    private static KeyValuePair<string, string>[] Sender =>
        [new("icon_emoji", $":{BuildSetting.CODE}:"), new("username", App.ProductName)];

    /// <summary>
    /// The list is never cleared: a detail goes with each report made after it was added.
    /// </summary>
    public void SetupAdditionalData(string inTitle, string inContents) =>
        additionalDataList.Add(Attachment("5040ff", inTitle, inContents));

    public void SendToRemote(string inCondition, string inStackTrace)
    {
        // Settled at the first error and kept for the reporter's lifetime.
        _enabled ??= BuildSetting.CHAT_CHANNEL.Length > 0;
        if (_enabled == true && reportHashValue.Add(inStackTrace.GetHashCode()))
            App.Coroutine(UploadScreenShot(inCondition, inStackTrace));
    }

    private IEnumerable<Wait> UploadScreenShot(string inCondition, string inStackTrace)
    {
        var message = HttpCall.Post(
            $"{BuildSetting.CHAT_HOST}/api/chat.postMessage",
            MessageForm(inCondition, inStackTrace)
        );
        yield return message.Completion;
        // Kept at info level even on failure, since an error entry would come back here as a new
        // report.
        Log.Info(message.Text is "" ? "ERROR" : message.Text);
        if (!message.Succeeded || message.Text is "")
            yield break;
        // The reply's "ts" identifies the posted message, and UploadForm sends it back as
        // "thread_ts". A reply that is not a JSON object gives an empty id.
        var thread = (JSONNode.Parse(message.Text) as JSONClass)?["ts"].Text ?? "";

        yield return Wait.EndOfFrame;
        var picture = Screen.Capture();
        yield return Wait.EndOfFrame;
        var disk = Platform.Host.Disk;
        if (!TryDisk(() => disk.WriteAndFlush(ScreenShotFile, picture.ToPng())))
            yield break;
        yield return Wait.Seconds(2);
        byte[] png = [];
        // The step fills png from inside the lambda, so the upload runs only when the read has
        // succeeded.
        if (TryDisk(() => png = disk.Read(ScreenShotFile)))
            yield return HttpCall
                .Post($"{BuildSetting.CHAT_HOST}/api/files.upload", UploadForm(thread, png))
                .Completion;
    }

    /// <summary>A failure here is not logged as an error, which would only be reported in its turn.</summary>
    private static bool TryDisk(Action step)
    {
        // Only disk failures become false; other exceptions pass on to the caller.
        try
        {
            step();
            return true;
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            Log.Warning($"[DevErrorReporter] No screenshot: {exception.Message}");
            return false;
        }
    }

    private FormUrlEncodedContent MessageForm(string condition, string stackTrace)
    {
        JSONArray attachments =
        [
            Attachment("ff5040", "Exception type", condition),
            Attachment("50ff40", "Callstack", stackTrace),
            .. additionalDataList,
        ];
        // The attachments travel as JSON text inside one form field, hence the ToString.
        return new([
            new("token", BuildSetting.CHAT_TOKEN),
            new("channel", BuildSetting.CHAT_CHANNEL),
            new("text", $"Exception Occured : {os} v{App.Version} {App.ProductName}"),
            new("attachments", attachments.ToString()),
            .. Sender,
        ]);
    }

    private static MultipartFormDataContent UploadForm(string thread, byte[] png)
    {
        KeyValuePair<string, string>[] fields =
        [
            new("token", BuildSetting.CHAT_TOKEN),
            new("thread_ts", thread),
            new("channels", BuildSetting.CHAT_CHANNEL),
            .. Sender,
        ];
        MultipartFormDataContent form = [];
        // The names carry their own quotes because MultipartFormDataContent does not put any
        // around a plain name.
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), $"\"{name}\"");
        form.Add(
            new ByteArrayContent(png) { Headers = { ContentType = new MediaTypeHeaderValue("image/png") } },
            "\"file\"",
            "screenshot.png"
        );
        return form;
    }

    private static JSONClass Attachment(string color, string title, string text) =>
        new()
        {
            ["color"] = color,
            ["title"] = title,
            ["text"] = text,
        };
}
