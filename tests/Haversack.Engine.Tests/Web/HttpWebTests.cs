/*
 * Checks HttpWeb against a real socket on the loopback address. The test plays the server by hand:
 * it starts the request, reads it line by line, writes a raw answer and only then awaits the
 * response. An error status still brings its text back and differs from a connection error, which
 * is what a call without any answer gives.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Haversack.Engine.Web.WebRequest;

namespace Haversack.Engine.Tests;

public class HttpWebTests
{
    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("404 Not Found", "HTTP/1.1 404 Not Found")]
    public async Task A_server_gets_the_request_and_its_answer_comes_back(string status, string? error)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var web = new HttpWeb();

        // Not awaited yet, since the answer is written further down and waiting here would never
        // end.
        var call = web.SendAsync(
            new("PUT", $"http://{server.LocalEndpoint}/bag", "{}\n"u8.ToArray(), "application/json")
        );
        using var client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        // The newline in the body lets its line be read while the connection is still open;
        // reading to the end of the stream would hang.
        while (await reader.ReadLineAsync() is { } line and not "{}")
            lines.Add(line);
        await client
            .GetStream()
            .WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nhi"));

        var response = await call;
        Assert.Equal("PUT /bag HTTP/1.1", lines[0]);
        Assert.Contains("Content-Type: application/json", lines);
        Assert.Equal(("hi", error, false), (response.Text, response.Error, response.IsConnectionError));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("not an address")]
    public async Task No_answer_is_a_connection_error(string url)
    {
        using var web = new HttpWeb();
        Assert.True((await web.SendAsync(WebRequest.Get(url))).IsConnectionError);
    }
}
