/*
 * Sends a text by HTTP POST and reports the outcome as a value instead of an exception. Post sets
 * up the time limit and gives Send to BackgroundWork, which runs it on a worker and later hands
 * the finished task back for the callback. Dispose cancels the posts under way through the shared
 * _closing source, then disposes of the clients that were created.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tarnvox.Services;

internal enum HttpOutcome
{
    Success,
    ErrorStatus,
    ConnectionError,
}

/// <param name="Text">The reply's body after a success, else what went wrong.</param>
internal readonly record struct HttpResult(HttpOutcome Outcome, string Text);

/// <summary>Posts texts from a worker. Every post ends in exactly one callback, on the main thread, in a later frame.</summary>
internal sealed class HttpPoster : IDisposable
{
    private const int LongestReplyBytes = 8 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    private readonly Lazy<HttpClient> _direct = new(() => CreateClient(useProxy: false));
    private readonly Lazy<HttpClient> _proxied = new(() => CreateClient(useProxy: true));
    private readonly CancellationTokenSource _closing = new();

    public void Post(string url, string contentType, string body, Action<HttpResult> onComplete)
    {
        // The limit runs on the game's clock, which is why the clients' own timeout is switched
        // off. Each post has its own source, so one running out leaves the others alone.
        var deadline = new CancellationTokenSource(TimeLimit, Time.Clock);
        var closing = _closing.Token.Register(deadline.Cancel);
        BackgroundWork.Run(() => Send(url, contentType, body, deadline.Token), sent =>
        {
            // The registration goes first: were the source disposed of while still registered, a
            // later Dispose of the poster would call Cancel on a disposed source, which throws.
            closing.Dispose();
            deadline.Dispose();
            // Result neither waits nor throws here, because the task has finished and Send turns
            // its exceptions into a HttpResult.
            onComplete(sent.Result);
        });
    }

    public void Dispose()
    {
        _closing.Cancel();
        foreach (var client in new[] { _direct, _proxied }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    // A redirect would turn the post into a get, whose success says nothing about the body that was dropped.
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestReplyBytes,
        };

    private async Task<HttpResult> Send(string url, string contentType, string body, CancellationToken deadline)
    {
        try
        {
            // Parsed inside the try, so a malformed address also ends as a ConnectionError.
            var address = new Uri(url);
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            // Loopback addresses bypass the proxy. The call buffers the whole body, so a reply
            // above 8 << 20 = 8,388,608 bytes fails here and becomes a ConnectionError.
            using var reply = await (address.IsLoopback ? _direct : _proxied).Value.PostAsync(address, content, deadline);
            return reply.IsSuccessStatusCode
                ? new HttpResult(HttpOutcome.Success, await reply.Content.ReadAsStringAsync(deadline))
                : new HttpResult(HttpOutcome.ErrorStatus, $"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            var error = deadline.IsCancellationRequested ? "Request timeout" : exception.Message;
            return new HttpResult(HttpOutcome.ConnectionError, error);
        }
    }
}
