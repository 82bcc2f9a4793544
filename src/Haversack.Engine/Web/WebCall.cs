namespace Haversack.Engine.Web;

/// <summary>A request on its way. A routine waits for it with <see cref="Wait.For"/>, and so stays on its thread.</summary>
public sealed class WebCall : IFinishing
{
    private readonly Task<WebResponse> answer;

    private WebCall(Task<WebResponse> answer) => this.answer = answer;

    public bool IsFinished => answer.IsCompleted;

    public WebResponse Response =>
        IsFinished ? answer.Result : throw new InvalidOperationException("The answer has not come yet.");

    public static WebCall Send(WebRequest request) => new(Run.Current.Host.Web.SendAsync(request));
}
