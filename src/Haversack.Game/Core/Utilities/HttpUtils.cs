using System.Text;

namespace Haversack.Game.Core;

/// <summary>Web requests with callbacks. A failure is handed its error text, and is neither retried nor logged.</summary>
public static class HttpUtils
{
    public static void SendRequest(
        string method,
        string url,
        Action<string> onSuccess,
        Action<string>? onFailure = null,
        string? jsonData = null
    )
    {
        var request = string.IsNullOrEmpty(jsonData)
            ? new WebRequest(method, url)
            : new WebRequest(method, url, Encoding.UTF8.GetBytes(jsonData), "application/json");
        Executors.RunCoroutineWithoutReturn(Request(request, onSuccess, onFailure));
    }

    /// <summary>Uploads a JPEG picture as a multipart form.</summary>
    public static void SendPostRequest(
        string url,
        byte[] bytes,
        string filename,
        Action<string> onSuccess,
        Action<string>? onFailure = null
    )
    {
        var boundary = $"----{Time.Now.Ticks:x}";
        // Left as they are, these characters would end the header and begin one of the name's own.
        var quoted = filename.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");
        var head =
            $"\r\n--{boundary}\r\n"
            + $"Content-Disposition: form-data; name=\"picture\"; filename=\"{quoted}\"\r\n"
            + "Content-Type: image/jpeg\r\n\r\n";
        byte[] body =
        [
            .. Encoding.UTF8.GetBytes(head),
            .. bytes,
            .. Encoding.ASCII.GetBytes($"\r\n--{boundary}--\r\n"),
        ];
        var request = new WebRequest("POST", url, body, $"multipart/form-data; boundary={boundary}");
        Executors.RunCoroutineWithoutReturn(Request(request, onSuccess, onFailure));
    }

    private static IEnumerator<Wait> Request(WebRequest request, Action<string> onSuccess, Action<string>? onFailure)
    {
        var call = WebCall.Send(request);
        yield return Wait.For(call);
        if (call.Response.Error is { } error)
            onFailure?.Invoke(error);
        else
            onSuccess(call.Response.Text);
    }
}
