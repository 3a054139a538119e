using System.Collections.Concurrent;
using System.Net.Http.Headers;

namespace VideoGameFramework.Engine.Net;

/// <summary>Web requests. All of the work is done off the frame, and a failure is an answer, never an exception.</summary>
public sealed class Http : IDisposable
{
    private const int LargestAnswer = 32 << 20;

    private readonly Lazy<HttpClient> client;
    private readonly ConcurrentDictionary<Task, bool> inFlight = new();
    private readonly CancellationTokenSource closing = new();

    internal Http(HttpMessageHandler? network) => client = new(() => new HttpClient(network ?? Connections.NewHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public Task<HttpAnswer> Send(HttpCall call) => Start(() => Exchange(call));

    /// <summary>Also parses the text of a successful answer off the frame, since it may be long.</summary>
    public Task<ParsedAnswer<T>> Fetch<T>(HttpCall call, Func<string, T> parse) => Start(async () => Parse(await Exchange(call), parse));

    /// <summary>Blocks until the requests now under way are answered, or the time is up. For the last words before quitting.</summary>
    public void WaitForAnswers(TimeSpan limit) => Task.WaitAll([.. inFlight.Keys], limit);

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpRequestMessage RequestFor(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(call.JsonBody is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (call.JsonBody is not null)
            request.Content = new StringContent(call.JsonBody, MediaTypeHeaderValue.Parse(call.ContentType));
        if (call.HostName is not null)
            Connections.Rename(request, call.HostName);
        return request;
    }

    private static ParsedAnswer<T> Parse<T>(HttpAnswer answer, Func<string, T> parse)
    {
        try
        {
            return new ParsedAnswer<T>(answer, answer.IsSuccess ? parse(answer.Text) : default);
        }
        catch (Exception exception)
        {
            return new ParsedAnswer<T>(answer, default, exception.Message);
        }
    }

    private Task<T> Start<T>(Func<Task<T>> work)
    {
        var request = Task.Run(work);
        inFlight[request] = true;
        request.ContinueWith(done => inFlight.TryRemove(done, out _), TaskContinuationOptions.ExecuteSynchronously);
        return request;
    }

    private async Task<HttpAnswer> Exchange(HttpCall call)
    {
        if (!WebAddress.TryParse(call.Url, out var address))
            return new HttpAnswer(0, [], $"Not an http or https address: {call.Url}");

        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            timeout.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));
            using var request = RequestFor(call, address);
            using var response = await client.Value.SendAsync(request, timeout.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}";
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            return new HttpAnswer(status, body, error) { ReasonPhrase = response.ReasonPhrase ?? "" };
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, [], "Request timeout");
        }
        catch (Exception exception)
        {
            return new HttpAnswer(0, [], exception.Message);
        }
    }
}
