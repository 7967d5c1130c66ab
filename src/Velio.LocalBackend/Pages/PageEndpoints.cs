using Microsoft.AspNetCore.Http;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Pages;

/// <summary>The web pages that the game opens in the browser: terms, privacy and tips.</summary>
internal static class PageEndpoints
{
    /// <summary>The page "Pages/pt-BR/terms.html" is embedded as "pt-BR.terms.html".</summary>
    private static IEnumerable<string> Locales =>
        from name in EmbeddedText.Names
        let parts = name.Split('.')
        where parts is [_, _, "html"]
        select parts[0];

    public static void Map(Api api) => api.Download("/pages/{locale}/{page}", call =>
    {
        var language = Languages.Nearest(call.Route("locale"), Locales);
        var content = EmbeddedText.Find($"{language}.{call.Route("page")}.html") ?? throw Refusal.NotFound();
        var page = EmbeddedText.Read("layout.html").Replace("{language}", language).Replace("{content}", content);
        return Results.Text(page, "text/html; charset=utf-8");
    });
}
