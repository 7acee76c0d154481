namespace BrindlecoveGames.PrivacyPolicyPopup;

/// <summary>A plain GET off the main thread, which a routine can wait for.</summary>
internal sealed class TextDownload(Task<string?> request) : IWaitable
{
    /// <summary>Far more than any legal text, and little enough to lay out.</summary>
    const int MostBytes = 512 * 1024;

    public bool IsDone => request.IsCompleted;

    /// <summary>Null until it is done, and if it has failed in any way.</summary>
    public string? Text => request.IsCompletedSuccessfully ? request.Result : null;

    /// <summary>Null for a blank address.</summary>
    public static TextDownload? Begin(string? address, CancellationToken abandoned) =>
        string.IsNullOrWhiteSpace(address) ? null : new(Task.Run(() => Get(address, abandoned), abandoned));

    static async Task<string?> Get(string address, CancellationToken abandoned)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        using var client = new HttpClient { MaxResponseContentBufferSize = MostBytes };
        try
        {
            return await client.GetStringAsync(uri, abandoned);
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException)
        {
            // The second is how an unknown character set is reported.
            return null;
        }
    }
}
