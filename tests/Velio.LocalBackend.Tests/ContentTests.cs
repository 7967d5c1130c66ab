/*
 * Checks what the server hands out as content, namely game packs, locales, videos and pages, and
 * that other paths end in 404. WriteAsset places files before a request, and replies are compared
 * as raw text where the exact wording matters. The pack is fetched as a signed-in player, the
 * remaining content without signing in.
 */
using System.Net;

namespace Velio.LocalBackend.Tests;

public sealed class ContentTests : ServerTest
{
    private const string Videos = "/velio-distribution/ostel-onboarding-game/content/web-videos/";

    [Fact]
    public async Task A_pack_is_sent_only_to_a_game_that_has_another_version()
    {
        var ana = await Join("ana");

        // %20 is a blank, so the version sent is "1.2 b"; it equals the pack's, and an empty
        // object comes back.
        Assert.Equal("{}", (await ana.Get("/content/pt-BR/get?version=1.2%20b")).DataText);
        Assert.Equal(Pack, (await ana.Get("/content/pt-BR/get?version=-1")).DataText);
        Assert.Equal(404, (await ana.Get("/content/xx-XX/get?version=1")).Status);
    }

    [Fact]
    public async Task A_locale_and_its_version_are_served_before_sign_in()
    {
        const string Locale = """{ "Name": "pt-BR", "NativeName": "Português" }""";
        WriteAsset("locales/pt-BR.json", Locale);
        // The file ends in a line break, which the reply must not contain.
        WriteAsset("localesVersion/pt-BR.txt", "7\n");

        Assert.Equal("7", (await Send("GET", "/locales/pt-BR/version")).DataText);
        Assert.Equal(Locale, (await Send("GET", "/locales/pt-BR/get?localeFileName=LocalizationConfig")).DataText);
    }

    [Fact]
    public async Task A_video_is_served_in_ranges()
    {
        WriteAsset("videos/garden.mp4", "0123456789");
        using var request = new HttpRequestMessage(HttpMethod.Get, Url(Videos + "garden.mp4"));
        // Both ends count, so 2 to 5 means four bytes.
        request.Headers.Range = new(2, 5);

        using var response = await Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal("2345", await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The slashes and backslashes of the climbing paths are encoded, as a plain "../" would be
    /// resolved on the client's side and the server would not see it.
    /// </summary>
    [Theory]
    [InlineData(Videos + "..%2F..%2Fdata%2Fbackend.db")]
    [InlineData(Videos + "..%5C..%5Cdata%5Cbackend.db")]
    [InlineData(Videos + "missing.mp4")]
    [InlineData("/locales/..%2Fgame-content%2Fpt-BR%2Fgame-content/get?localeFileName=LocalizationConfig")]
    [InlineData("/pages/en-US/layout")]
    [InlineData("/auth")]
    [InlineData("/")]
    public async Task Nothing_else_is_served(string path)
    {
        // With real files in place, a 404 cannot come from a missing folder.
        WriteAsset("videos/garden.mp4", "");
        WriteAsset("locales/pt-BR.json", "{}");

        Assert.Equal((404, "ResourceNotFoundException"), (await Send("GET", path)).Outcome);
    }

    [Theory]
    [InlineData("terms", "Termos de uso", "Terms of use")]
    [InlineData("privacy", "Privacidade", "Privacy")]
    [InlineData("tips", "Dicas", "tips")]
    public async Task Each_page_comes_in_both_languages(string page, string portuguese, string english)
    {
        Assert.Contains(portuguese, await Http.GetStringAsync(Url($"/pages/pt-BR/{page}")));
        Assert.Contains(english, await Http.GetStringAsync(Url($"/pages/en-US/{page}")));
    }
}
