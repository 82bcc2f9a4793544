/*
 * Sends two requests through HttpUtils and checks both what went out and what came back. Server is
 * host and web in one: it records each request and answers at once, so a single step of the run is
 * enough to deliver both answers.
 */
using System.Text;
using Serilog;

namespace Haversack.Game.Tests.Core;

public class HttpUtilsTests
{
    [Fact]
    public void RequestsAreFramedAndAnsweredThroughOneCallback()
    {
        var server = new Server();
        using var run = new Run(server);
        List<string> answers = [];
        // Failures go to the same list as successes, so one comparison covers outcome and order.
        void Failed(string error) => answers.Add($"failed: {error}");

        HttpUtils.SendRequest("GET", "missing", answers.Add, Failed, jsonData: "");
        HttpUtils.SendPostRequest("upload", [.. "JPEG"u8], "a\"\r\n.jpg", answers.Add, Failed);
        run.Step(Time.FixedDelta, default);

        Assert.Equal(["failed: 404", "stored"], answers);
        // Empty JSON sends no content type.
        Assert.Null(server.Requests[0].ContentType);
        Assert.Equal("multipart/form-data; boundary=----ff", server.Requests[1].ContentType);
        // Delimiters in the body carry two dashes more than the boundary, and the last one two
        // more at its end. The quote and line break in the file name are escaped, or they would
        // break out of the header.
        Assert.Equal(
            "\r\n------ff\r\nContent-Disposition: form-data; name=\"picture\"; filename=\"a%22%0D%0A.jpg\"\r\n"
                + "Content-Type: image/jpeg\r\n\r\nJPEG\r\n------ff--\r\n",
            Encoding.UTF8.GetString(server.Requests[1].Body!)
        );
    }

    private sealed class Server : IHost, IWeb
    {
        public List<WebRequest> Requests { get; } = [];

        /// <summary>
        /// 255 ticks, which is ff in hexadecimal, make the multipart boundary predictable.
        /// </summary>
        public DateTime Now => new(0xFF);
        public int Seed => 1;
        public ILogger Logger => Serilog.Core.Logger.None;
        public ContentFolder Content => ContentFolder.Shipped;
        public IPreferences Preferences { get; } = new MemoryPreferences();
        public IDataFolder DataFolder { get; } = new MemoryDataFolder();
        public IWeb Web => this;
        public Mixer? Mixer => null;

        public void OpenUrl(string url) { }

        public Task<WebResponse> SendAsync(WebRequest request)
        {
            Requests.Add(request);
            return Task.FromResult<WebResponse>(request.Url == "upload" ? new(200, "stored") : new(404, "", "404"));
        }
    }
}
