namespace PanneryGame;

/// <summary>Fetches text documents for the developer facilities.</summary>
internal static class WebText
{
    /// <summary>The document's text, or null when it cannot be had.</summary>
    public static async Task<string?> Fetch(Uri address)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        try
        {
            return await client.GetStringAsync(address).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            return null;
        }
    }
}
