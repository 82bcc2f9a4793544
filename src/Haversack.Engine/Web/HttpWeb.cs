/*
 * Sends requests through one HttpClient, made on first use, and turns an exception on the way, a
 * timeout included, into a response with status 0, so that awaiting code needs no catch.
 */
namespace Haversack.Engine.Web;

public sealed class HttpWeb : IWeb, IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    // Most runs never send a request, and should not pay for loading the network stack.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout });

    public async Task<WebResponse> SendAsync(WebRequest request)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            if (request.Body is not null)
            {
                message.Content = new ByteArrayContent(request.Body);
                // The type is a header of the content, so it is dropped when there is no body.
                if (request.ContentType is not null)
                    message.Content.Headers.Add("Content-Type", request.ContentType);
            }
            using var answer = await client.Value.SendAsync(message).ConfigureAwait(false);
            var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            // An error status still carries the body's text; only Error tells it from a success.
            return new(status, text, status >= 400 ? $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}" : null);
        }
        catch (Exception error)
        {
            return WebResponse.Unreachable(error.Message);
        }
    }

    public void Dispose()
    {
        // Reading Value unasked would create a client just to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}
