namespace Orvane.Core;

/// <summary>One HTTP request, for a routine to poll. It never throws, and its error never quotes the address.</summary>
public sealed class HttpCall : IShared
{
    private static readonly Lazy<HttpClient> Client = new();

    private readonly Task<(string Text, string? Error)> _outcome;

    private HttpCall(HttpMethod method, string address, HttpContent? content) =>
        _outcome =
            Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
                ? Task.Run(() => Send(new(method, uri) { Content = content }))
                : Task.FromResult<(string, string?)>(("", "Not a web address"));

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>The answer's body, whatever its status; empty until it is done.</summary>
    public string Text => IsDone ? _outcome.Result.Text : "";

    /// <summary>Null while under way and after a successful answer.</summary>
    public string? Error => IsDone ? _outcome.Result.Error : null;

    public bool Succeeded => IsDone && Error is null;

    public Wait Completion => Wait.Until(() => IsDone);

    public static HttpCall Get(string address) => new(HttpMethod.Get, address, null);

    public static HttpCall Post(string address, HttpContent content) => new(HttpMethod.Post, address, content);

    private static async Task<(string, string?)> Send(HttpRequestMessage request)
    {
        try
        {
            using var response = await Client.Value.SendAsync(request);
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}";
            return (await response.Content.ReadAsStringAsync(), error);
        }
        catch (Exception exception)
        {
            return ("", (exception as HttpRequestException)?.HttpRequestError.ToString() ?? exception.GetType().Name);
        }
        finally
        {
            request.Dispose();
        }
    }
}
