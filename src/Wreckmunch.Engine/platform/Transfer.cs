/*
 * Carries out one HTTP exchange and turns its outcome, good or bad, into a Reply. Request starts
 * Run once on a worker task and meanwhile polls Received and Progress, which Run's helper Read
 * updates. Run loops over redirects, checking the host before each hop, and hands the final
 * successful body to Read. Cancel and the deadline share one token source, which covers sending
 * and reading alike. Exceptions within the exchange become failure replies, because Request reads
 * the task's result directly and a faulted task would throw there.
 */
using System.Net;

namespace Wreckmunch.Engine;

/// <summary>
/// The network's side of a <see cref="Request"/>, run off the main thread. It goes only to hosts that the settings
/// name, follows a redirect only to such a host, reads no more than its limit, and ends by its deadline however
/// slowly the server answers.
/// </summary>
internal sealed class Transfer(
    HttpMethod method,
    Uri address,
    HttpContent? content,
    int maxBytes,
    PlatformSettings hosts,
    TimeSpan deadline
)
{
    private const int ChunkSize = 16 * 1024;
    private const int MaxRedirects = 5;

    /// <summary>
    /// Automatic redirects stay off so that each new address comes back to Run's host check before
    /// anything is sent to it.
    /// </summary>
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, AutomaticDecompression = DecompressionMethods.None }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Volatile, since the worker task writes these counts while another thread polls them.
    /// </summary>
    private volatile int received;
    private volatile int expected;

    public long Received => received;

    public float Progress => expected > 0 ? Maths.Clamp01((float)received / expected) : 0;

    public void Cancel() => stop.Cancel();

    public async Task<Reply> Run()
    {
        try
        {
            // One deadline for the whole exchange: a server that trickles its answer does not win more time by it.
            stop.CancelAfter(deadline);
            var (sentMethod, sentContent, at) = (method, content, address);
            for (var hops = 0; ; hops++)
            {
                if (!hosts.Names(at))
                    return Reply.Failure(
                        hops == 0
                            ? "The settings name no such host."
                            : "The server sent the request on to a host that the settings do not name."
                    );

                using var response = await Client.SendAsync(
                    new(sentMethod, at) { Content = sentContent },
                    HttpCompletionOption.ResponseHeadersRead,
                    stop.Token
                );
                // A redirect status without a Location header counts as a plain error status.
                if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                {
                    if (!response.IsSuccessStatusCode)
                        return Reply.Failure($"The server answered with status {(int)response.StatusCode}.");

                    var date = response.Headers.TryGetValues("Date", out var dates) ? dates.First() : null;
                    var body = sentMethod == HttpMethod.Head ? new Reply([]) : await Read(response.Content);
                    return body.Error is null ? body with { Date = date } : body;
                }

                // The first request is hop 0, so at most six go out; a redirect in answer to the
                // sixth fails.
                if (hops == MaxRedirects)
                    return Reply.Failure("The server sent the request on too many times.");

                at = new(at, location);
                // Only 307 and 308 repeat the method and body; after 301, 302 or 303 a POST goes
                // on as a GET without its form.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    (sentMethod, sentContent) = (HttpMethod.Get, null);
            }
        }
        catch (OperationCanceledException)
        {
            return Reply.Failure("No answer came in time.");
        }
        catch (Exception fault)
        {
            // The exception's message is left out, as it can name the host, and Request promises
            // an error without the address.
            var kind = (fault as HttpRequestException)?.HttpRequestError.ToString() ?? fault.GetType().Name;
            return Reply.Failure($"The transfer failed: {kind}.");
        }
        finally
        {
            content?.Dispose();
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    private async Task<Reply> Read(HttpContent body)
    {
        if (body.Headers.ContentLength > maxBytes)
            return Reply.TooLarge;

        // Stays 0 when no length is declared, which keeps Progress at 0.
        expected = (int)(body.Headers.ContentLength ?? 0);
        await using var stream = await body.ReadAsStreamAsync(stop.Token);
        using var kept = new MemoryStream();
        // One byte above the limit is enough to notice an overrun: a limit of 64 gives a 65-byte
        // chunk.
        var chunk = new byte[Math.Min(ChunkSize, maxBytes + 1)];
        while (await stream.ReadAsync(chunk, stop.Token) is > 0 and var count)
        {
            if (kept.Length + count > maxBytes)
                return Reply.TooLarge;

            kept.Write(chunk, 0, count);
            received = (int)kept.Length;
        }
        return new(kept.ToArray(), LastModifiedUtc: body.Headers.LastModified?.UtcDateTime);
    }
}
