namespace DugoutLive.Engine;

/// <summary>An absolute http or https address: the only kind of text that may reach the system's opener.</summary>
public sealed record WebLink
{
    private WebLink(string address) => Address = address;

    public string Address { get; }

    /// <summary>Null for any other text.</summary>
    public static WebLink? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebLink(uri.AbsoluteUri)
            : null;
}
