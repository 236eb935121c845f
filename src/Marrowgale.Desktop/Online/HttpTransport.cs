/*
 * Carries the game's GET requests over HTTP and hands back each result as an outcome. Get starts
 * the exchange on a pool thread at once, and the caller polls the call it receives until an
 * outcome appears. The exchange itself runs in GetAsync, which picks one of two clients, each made
 * on first use, by whether the target is this machine.
 */
using Marrowgale.Game;
using Marrowgale.Server;

namespace Marrowgale.Desktop;

/// <summary>Real HTTP, done on other threads.</summary>
/// <param name="baseUrl">Where a URL that is only a path goes.</param>
public sealed class HttpTransport(Func<Task<string>> baseUrl) : IHttp, IDisposable
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes; a longer body makes the client throw, which GetAsync turns
    /// into a failure.
    /// </summary>
    const int LargestReply = 8 << 20;

    // The URLs hold the token, so they follow no redirect, and none for this machine is handed to a proxy.
    readonly Lazy<HttpClient> direct = new(() => NewClient(useProxy: false));
    readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));

    public IHttpCall Get(string url) => new Call(this, url);

    public async Task<HttpOutcome> GetAsync(string url, CancellationToken cancel = default)
    {
        try
        {
            var target = new Uri(url.StartsWith('/') ? await baseUrl() + url : url);
            using var response = await (target.IsLoopback ? direct : remote).Value.GetAsync(target, cancel);
            string body = await response.Content.ReadAsStringAsync(cancel);
            // Since redirects are not followed, a 302 also ends here as a rejection with its code
            // and body.
            return response.IsSuccessStatusCode
                ? HttpOutcome.Reply(body)
                : HttpOutcome.Rejection((int)response.StatusCode, response.ReasonPhrase ?? "", body);
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or InvalidOperationException
                        or AccountServerException
            )
        {
            return HttpOutcome.Failure(error.Message);
        }
    }

    public void Dispose()
    {
        // Reading Value of an unused client would create it only to dispose of it.
        foreach (var client in new[] { direct, remote }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                AllowAutoRedirect = false,
                UseCookies = false,
            }
        )
        {
            MaxResponseContentBufferSize = LargestReply,
        };

    sealed class Call : IHttpCall
    {
        readonly CancellationTokenSource cancel = new();
        readonly Task<HttpOutcome> exchange;

        public Call(HttpTransport transport, string url) =>
            exchange = Task.Run(() => transport.GetAsync(url, cancel.Token));

        /// <summary>
        /// Null means still under way; the completion check keeps GetResult from blocking the
        /// caller.
        /// </summary>
        public HttpOutcome? Poll() => exchange.IsCompleted ? exchange.GetAwaiter().GetResult() : null;

        public void Dispose() => cancel.Cancel();
    }
}
