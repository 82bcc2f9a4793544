namespace Haversack.Engine.Web;

/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">Null on success; else the text of the connection error or of the error status.</param>
public sealed record WebResponse(int Status, string Text, string? Error = null)
{
    public bool IsConnectionError => Status == 0;

    public static WebResponse Unreachable(string error) => new(0, "", error);
}
