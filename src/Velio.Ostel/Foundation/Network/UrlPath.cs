namespace Velio.Network;

/// <summary>Puts outside text into a URL without letting it change the URL's shape.</summary>
public static class UrlPath
{
    /// <summary>One percent-encoded path segment. The at sign is legal there, so an e-mail address stays as it is.</summary>
    public static string Segment(string? text) => Uri.EscapeDataString(text ?? "").Replace("%40", "@");
}
