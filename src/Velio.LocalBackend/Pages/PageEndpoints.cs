using Microsoft.AspNetCore.Http;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Pages;

/// <summary>The web pages that the game opens in the browser: terms, privacy and tips.</summary>
internal static class PageEndpoints
{
    public static void Map(Api api) => api.Download("/pages/{locale}/{page}", call =>
    {
        var language = Languages.Nearest(call.Route("locale"));
        var content = EmbeddedText.Find($"{language}.{call.Route("page")}.html") ?? throw Refusal.NotFound();
        var page = EmbeddedText.Read("layout.html").Replace("{language}", language).Replace("{content}", content);
        return Results.Text(page, "text/html; charset=utf-8");
    });
}
