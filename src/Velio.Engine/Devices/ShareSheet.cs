namespace Velio.Engine;

/// <summary>A picture's file and the words that go with it.</summary>
public sealed record SharedContent(string FileName, byte[] File, string Title, string Subject, string Text, string Link);

/// <summary>Sharing on a desktop: the picture goes into an album, and its text and link onto the clipboard.</summary>
public static class ShareSheet
{
    /// <summary>True when both worked. The outcome comes in a later frame, once the caller has left its screen.</summary>
    public static async Task<bool> Share(string album, SharedContent content)
    {
        await Task.Yield();
        if (Gallery.Save(album, content.FileName, content.File) is null)
            return false;
        var platform = GameHost.Require<IPlatform>();
        var message = $"{content.Text} {content.Link}".Trim();
        platform.Clipboard = message;
        return platform.Clipboard == message;
    }
}
