namespace Wreckmunch.Engine;

/// <summary>The network's side of a <see cref="Request"/>, run off the main thread.</summary>
internal sealed class Transfer(HttpRequestMessage message)
{
    private const int ChunkSize = 64 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource stop = new();
    private volatile int received;
    private volatile int expected;

    /// <summary>How long a server may stay silent, before its answer or within it.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    public static int MaxBytes { get; set; } = 64 * 1024 * 1024;

    public long Received => received;

    public float Progress => expected > 0 ? Maths.Clamp01((float)received / expected) : 0;

    private static Reply TooLarge => Reply.Failure("The answer is too large.");

    public void Cancel() => stop.Cancel();

    public async Task<Reply> Run()
    {
        try
        {
            stop.CancelAfter(Patience);
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            return response.IsSuccessStatusCode
                ? await Read(response.Content)
                : Reply.Failure($"The server answered with status {(int)response.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return Reply.Failure("No answer came in time.");
        }
        catch (Exception fault)
        {
            var kind = (fault as HttpRequestException)?.HttpRequestError.ToString() ?? fault.GetType().Name;
            return Reply.Failure($"The transfer failed: {kind}.");
        }
        finally
        {
            message.Dispose();
        }
    }

    private async Task<Reply> Read(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxBytes)
            return TooLarge;

        expected = (int)(content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(stop.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, stop.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxBytes)
                return TooLarge;

            body.Write(chunk, 0, count);
            received = (int)body.Length;
            stop.CancelAfter(Patience);
        }
        return new(body.ToArray(), LastModifiedUtc: content.Headers.LastModified?.UtcDateTime);
    }
}
