/*
 * Serves locale texts, content packs and videos that ShippedAssets finds on disk. It gives null
 * for a missing file or an unacceptable name, and each route turns that into a NotFound refusal.
 */
using Microsoft.AspNetCore.Http;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Content;

/// <summary>Locale files, content packs and videos, straight from the shipped assets.</summary>
internal sealed class ContentEndpoints(ShippedAssets assets)
{
    private const string VideoFolder = "/velio-distribution/ostel-onboarding-game/content/web-videos/";
    private const string LocaleFileName = "LocalizationConfig";

    public void Map(Api api)
    {
        api.Anyone("GET", "/locales/{locale}/version", call => Serve(assets.LocaleVersion(call.Route("locale"))));
        // Any other file name is answered like a missing file.
        api.Anyone("GET", "/locales/{locale}/get", call =>
            Serve(call.Query("localeFileName") == LocaleFileName ? assets.Locale(call.Route("locale")) : null));
        api.Player("GET", "/content/{locale}/get", (call, _) => PackUpdate(call));
        // Results.File needs the absolute path that VideoPath gives, as it would look for a
        // relative one under the web root. Ranges let a player seek.
        api.Download(VideoFolder + "{name}", call => Results.File(
            assets.VideoPath(call.Route("name")) ?? throw Refusal.NotFound(), "video/mp4", enableRangeProcessing: true));
    }

    private Answer PackUpdate(Call call)
    {
        // A client whose version equals the pack's ContentVersion gets "{}" and keeps what it has;
        // otherwise the whole pack is sent.
        var pack = assets.Pack(call.Route("locale")) ?? throw Refusal.NotFound();
        return Serve(Json.Read<PackHeader>(pack).ContentVersion == call.Query("version") ? "{}" : pack);
    }

    private static Answer Serve(string? text) => Answer.OkText(text ?? throw Refusal.NotFound());

    private sealed record PackHeader(string? ContentVersion = null);
}
