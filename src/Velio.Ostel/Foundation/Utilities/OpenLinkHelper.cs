namespace Velio.Helper;

/// <summary>Opens links in the system's browser.</summary>
public static class OpenLinkHelper
{
    public static void OpenURL(string url) => GameHost.Require<IPlatform>().OpenUrl(url);
}
