namespace Vornu;

/// <summary>One GET that runs in the background and is asked each frame whether it is done.</summary>
internal sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Answer> sending;
    private readonly float deadline;

    /// <param name="timeout">Seconds of real time for the whole exchange.</param>
    public WebRequest(string address, float timeout)
    {
        deadline = Time.RealNow + timeout;
        sending = Send(App.Services.Find<HttpMessageHandler>(), address, cancellation.Token);
    }

    public Answer Result => sending.IsCompleted ? sending.Result : new("", "Request timeout", 0);

    public bool IsDone() => sending.IsCompleted || Time.RealNow >= deadline;

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private static async Task<Answer> Send(HttpMessageHandler? handler, string address, CancellationToken token)
    {
        try
        {
            using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
            using var response = await client.GetAsync(address, token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsStringAsync(token).ConfigureAwait(false), null, code)
                : new("", response.ReasonPhrase ?? "", code);
        }
        catch (Exception error)
        {
            return new("", error.Message, 0);
        }
    }

    /// <param name="Error">Null after a success.</param>
    /// <param name="Code">The HTTP status; 0 when no server answered.</param>
    public sealed record Answer(string Text, string? Error, int Code);
}
