using System.Globalization;
using Velio.Network;

namespace Velio.Localization;

/// <summary>The back-end's locale versions and locale files.</summary>
public static class LocalizationApi
{
    public const int NoVersion = -1;

    public static async Task<int> GetLocalesVersion(string targetLang)
    {
        var path = $"/locales/{UrlPath.Segment(targetLang)}/version";
        var response = await APIController.Get(APIRequest.Anonymous(APIType.Game, path));
        return response.hasErrorCode ? NoVersion : ParseVersion(response.Data);
    }

    /// <summary>Downloads a locale file into the cache. Null, with the cache untouched, when no readable file came.</summary>
    public static async Task<Locale?> GetLocale(LocalizationConfig config, string currentLocaleName)
    {
        var path = $"/locales/{UrlPath.Segment(currentLocaleName)}/get?localeFileName={Uri.EscapeDataString(config.Name)}";
        var response = await APIController.Get(APIRequest.Anonymous(APIType.Localization, path));
        if (response.hasErrorCode || Locale.Parse(response.Data) is not { } locale)
            return null;
        // Texts that could not be kept serve this run, but their version must not count as installed.
        if (!FileHelper.TryWrite(config.CachedFile(currentLocaleName), response.Data!))
            LocalizationData.ErroredOnLocaleLoad = true;
        return locale;
    }

    internal static int ParseVersion(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var version) ? version : NoVersion;
}
