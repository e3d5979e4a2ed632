using System.Net;

namespace SirenStreet.Engine;

/// <summary>Reads one text from a file or a web address on another thread. Look at it once a frame.</summary>
public sealed class Fetch
{
    private static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    private readonly Task<FetchResult> work;

    /// <param name="source">An address that <see cref="IsAllowed"/>.</param>
    public Fetch(Uri source, FetchLimits limits)
    {
        if (!IsAllowed(source))
            throw new ArgumentException("Only files, https, and http on this machine can be fetched.", nameof(source));

        work = Task.Run(() => Attempt(source, limits));
    }

    /// <summary>Null while the fetch is under way.</summary>
    public FetchResult? Result => work.IsCompleted ? work.Result : null;

    /// <summary>Plain http could be rewritten on its way, so it is for this machine only.</summary>
    public static bool IsAllowed(Uri source) =>
        source.IsFile || source.Scheme == Uri.UriSchemeHttps
        || (source.Scheme == Uri.UriSchemeHttp && source.IsLoopback);

    private static async Task<FetchResult> Attempt(Uri source, FetchLimits limits)
    {
        using var deadline = new CancellationTokenSource(limits.Time);
        CancellationToken expiry = deadline.Token;
        try
        {
            // Opening a file cannot be cancelled, so the deadline is kept from outside as well.
            return await Task.Run(() => Read(source, limits.Bytes, expiry), expiry).WaitAsync(expiry);
        }
        catch (OperationCanceledException)
        {
            return FetchResult.Failed("it took too long");
        }
        catch (Exception error)
        {
            return FetchResult.Failed($"it could not be read ({error.GetType().Name})");
        }
    }

    private static async Task<FetchResult> Read(Uri source, int maxBytes, CancellationToken expiry)
    {
        if (source.IsFile)
            return await ReadCapped(File.OpenRead(source.LocalPath), maxBytes, expiry);

        // Redirects are followed between https addresses only: from loopback, one could lead to plain http anywhere.
        bool isSecure = source.Scheme == Uri.UriSchemeHttps;
        var handler = new SocketsHttpHandler { AllowAutoRedirect = isSecure, UseProxy = !source.IsLoopback };
        using var client = new HttpClient(handler);
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        using HttpResponseMessage reply =
            await client.GetAsync(source, HttpCompletionOption.ResponseHeadersRead, expiry);

        if (reply.StatusCode == HttpStatusCode.TooManyRequests)
            return new FetchResult(null, "the server is busy", ThrottleOf(reply));

        return reply.IsSuccessStatusCode
            ? await ReadCapped(await reply.Content.ReadAsStreamAsync(expiry), maxBytes, expiry)
            : FetchResult.Failed($"the server answered {(int)reply.StatusCode}");
    }

    private static TimeSpan ThrottleOf(HttpResponseMessage reply) =>
        reply.Headers.RetryAfter?.Delta ?? reply.Headers.RetryAfter?.Date - reply.Headers.Date ?? UsualThrottle;

    private static async Task<FetchResult> ReadCapped(Stream stream, int maxBytes, CancellationToken expiry)
    {
        await using (stream)
        {
            byte[] bytes = new byte[maxBytes + 1];
            int length = await stream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, expiry);
            if (length > maxBytes)
                return FetchResult.Failed("it is too large");

            using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
            return new FetchResult(await reader.ReadToEndAsync(expiry));
        }
    }
}
