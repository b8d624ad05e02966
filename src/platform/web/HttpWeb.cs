/*
 * Sends web requests through one shared client and turns their outcomes into a WebAnswer. Get, Put
 * and PostForm choose the method and content and go through Send, which checks the address;
 * Exchange then runs on the thread pool, applies the timeout and turns the failures it catches
 * into messages.
 */
using System.Net.Http.Headers;
using static System.FormattableString;

namespace Quorral.Platform;

/// <summary>Web requests over HTTP.</summary>
public sealed class HttpWeb : IWeb
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes. The client buffers the whole answer, and a larger one fails
    /// with an HttpRequestException, which Exchange turns into a failed answer.
    /// </summary>
    private const int LargestAnswerBytes = 16 << 20;

    // Made on first use: a game with no address set never loads the network stack.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswerBytes }
    );

    public Task<WebAnswer> Get(string address, float timeoutSeconds = IWeb.DefaultTimeoutSeconds) =>
        Send(HttpMethod.Get, address, content: null, timeoutSeconds);

    public Task<WebAnswer> Put(string address, string body) => Send(HttpMethod.Put, address, new StringContent(body));

    public Task<WebAnswer> PostForm(
        string address,
        IEnumerable<(string Name, string Value)> fields,
        FormFile? file = null
    ) => Send(HttpMethod.Post, address, file is null ? PlainForm(fields) : FormWithFile(fields, file));

    private static FormUrlEncodedContent PlainForm(IEnumerable<(string Name, string Value)> fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    /// <summary>
    /// A url-encoded form has no place for a file's name and type, so a file makes the whole form
    /// multipart.
    /// </summary>
    private static MultipartFormDataContent FormWithFile(IEnumerable<(string Name, string Value)> fields, FormFile file)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        var bytes = new ByteArrayContent(file.Bytes);
        bytes.Headers.ContentType = new MediaTypeHeaderValue(file.ContentType);
        form.Add(bytes, file.Field, file.FileName);
        return form;
    }

    /// <summary>
    /// An address that does not parse gives a finished task with NotSent, before any request is
    /// built.
    /// </summary>
    private static Task<WebAnswer> Send(
        HttpMethod method,
        string address,
        HttpContent? content,
        float timeoutSeconds = IWeb.DefaultTimeoutSeconds
    ) =>
        WebAddress.TryParse(address, out var uri)
            ? Task.Run(() => Exchange(new HttpRequestMessage(method, uri) { Content = content }, timeoutSeconds))
            : Task.FromResult(WebAnswer.NotSent);

    private static async Task<WebAnswer> Exchange(HttpRequestMessage request, float timeoutSeconds)
    {
        // The client's own timeout is infinite, so this token alone limits the exchange, reading
        // the body included.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var response = await Client.Value.SendAsync(request, timeout.Token);
            // A status outside 200 to 299, such as 404, gives an empty text and a message with the
            // number; the server's body is not passed on.
            return response.IsSuccessStatusCode
                ? new WebAnswer(await response.Content.ReadAsStringAsync(timeout.Token))
                : new WebAnswer("", Invariant($"The server answered with status {(int)response.StatusCode}."));
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer("", "The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            // The exception's own message can quote the server, and a server can echo the request.
            var kind = (error as HttpRequestException)?.HttpRequestError ?? HttpRequestError.InvalidResponse;
            // An IOException or InvalidOperationException carries no kind of its own and is
            // reported as InvalidResponse.
            return new WebAnswer("", $"The request failed ({kind}).");
        }
        finally
        {
            // Disposes the request's content along with it.
            request.Dispose();
        }
    }
}
