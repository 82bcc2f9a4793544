namespace Haversack.Playtesting;

internal sealed class SwitchableWeb : IWeb, IDisposable
{
    private readonly HttpWeb real = new();

    public bool Online { get; set; } = true;

    // Simulated time outruns any server, so the run stands still until the answer is there.
    public Task<WebResponse> SendAsync(WebRequest request) =>
        Task.FromResult(
            Online ? real.SendAsync(request).GetAwaiter().GetResult() : WebResponse.Unreachable("The device is offline")
        );

    public void Dispose() => real.Dispose();
}
