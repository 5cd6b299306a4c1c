/*
 * Sends a HEAD request, which asks for no body, and turns a malformed address, a failed connection
 * or a timeout into false instead of an exception.
 */
using Zelmori;

namespace Vantor.Desktop;

public sealed class HttpProbe : IConnectivityProbe
{
    public async Task<bool> CanReach(string url, TimeSpan timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            // Any status below 400 counts as reached: 204 does, 404 does not.
            return (int)response.StatusCode < 400;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
