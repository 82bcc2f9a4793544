/*
 * Holds what one request sends; ContentType counts only with a Body.
 */
namespace Haversack.Engine.Web;

public sealed record WebRequest(string Method, string Url, byte[]? Body = null, string? ContentType = null)
{
    public static WebRequest Get(string url) => new("GET", url);
}
