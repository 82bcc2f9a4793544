namespace Haversack.Engine.Web;

/// <summary>The host's way to the network. Game code goes through <see cref="WebCall"/>.</summary>
public interface IWeb
{
    /// <summary>The task never fails: a failure is a response with an error.</summary>
    Task<WebResponse> SendAsync(WebRequest request);
}
