/*
 * Checks the components that take their text, link or visibility from the localization state. Each
 * test gets a fresh StubbedGame, adds a node and steps the host so the component can start, then
 * reads the result. Choose switches the locale and returns only once its texts are loaded, so
 * assertions may follow it directly.
 */
using Velio.Localization;
using Velio.Murva;
using Velio.Ostel.Tests.Foundation;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class LocalizedComponentTests : IDisposable
{
    private readonly StubbedGame _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_label_follows_the_locale_while_enabled_and_catches_up_when_enabled_again()
    {
        var label = _host.Add(Body("Label", "common_continue")).Get<Text>();
        var blank = _host.Add(Body("Blank").Reading("as typed").With(new LocalizationComponent(LocaleKey.Of(""))));
        _host.Step();
        Assert.Equal(("Continuar", "as typed"), (label.Value, blank.Get<Text>().Value));
        Assert.True(_host.HasLogged("Locale key of Blank is empty!"));

        Choose("en-US");
        Assert.Equal("Continue", label.Value);

        // An inactive label misses the locale change and keeps "Continue". It picks up the new
        // text on the step after it is activated, not from the change itself.
        label.Node.SetActive(false);
        Choose("pt-BR");
        Assert.Equal("Continue", label.Value);
        label.Node.SetActive(true);
        _host.Step();
        Assert.Equal("Continuar", label.Value);
    }

    /// <summary>
    /// With nothing stored the Portuguese entry is shown. A stored language is matched against the
    /// component's own pairs, so en-US, which has none here, gets the fallback.
    /// </summary>
    [Theory]
    [InlineData(null, "Olá")]
    [InlineData("es-ES", "Hola")]
    [InlineData("en-US", "fallback")]
    [InlineData("", "fallback")]
    public void A_text_with_its_own_table_goes_by_the_stored_language(string? stored, string shown)
    {
        // The setting is written before the component is added, and null leaves it unset, which is
        // a different case from an unknown language.
        if (stored is not null)
            StoredSettings.Set(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, stored);
        var component = new LocalizationComponentWithFallback(
            "fallback", new("pt-BR", "Olá"), new LanguagePair("es-ES", "Hola"));
        var node = _host.Add(Body("Greeting").With(component));
        _host.Step();
        Assert.Equal(shown, node.Get<Text>().Value);
    }

    [Fact]
    public void A_hint_shows_the_text_of_what_is_under_the_pointer_and_goes_with_it()
    {
        var tooltip = _host.Add(TooltipBubble()).Get<Tooltip>();
        _host.Add(Group("Yes").Sized(200).At(-400, 0).With(new HitArea()).Hint("common_yes"));
        var no = _host.Add(Group("No").Sized(200).At(400, 0).With(new HitArea()).Hint("common_no"));
        _host.Add(Group("Elsewhere").Sized(200).At(0, 400).With(new HitArea()));

        _host.Hover("Yes");
        Assert.Equal((true, "Sim"), (tooltip.Node.IsActive, tooltip.Label.Value));
        // Moving straight from one hinted node to another keeps the one bubble open and only swaps
        // its text.
        _host.Hover("No");
        Assert.Equal((true, "Não"), (tooltip.Node.IsActive, tooltip.Label.Value));
        _host.Hover("Elsewhere");
        Assert.False(tooltip.Node.IsActive);

        _host.Hover("No");
        // Hiding the node under the pointer must close its hint at once, with no further pointer
        // movement.
        no.SetActive(false);
        Assert.False(tooltip.Node.IsActive);
    }

    [Fact]
    public void A_localized_link_is_looked_up_when_it_is_clicked()
    {
        _host.Add(IconButton("Link", "settings").With(new ButtonOpenLocalizedLink(LocaleKey.Of("common_yes"))));
        _host.Step();
        // The locale changes after the button has started. The opened address is the en-US text
        // "Yes", so the key is resolved at the click and not when the button was set up.
        Choose("en-US");
        _host.Click("Link");
        Assert.Equal(["Yes"], _host.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_language_control_hides_itself_when_there_is_one_language(int languages, bool isShown)
    {
        // The count is static state that the component reads when it starts, so it is set before
        // the node is added.
        LocalizationHelper.NumberOfLanguagesAvailable = languages;
        var node = _host.Add(Group("LanguageButton").With(new DisableObjectIfMonolingualGame()));
        _host.Step();
        Assert.Equal(isShown, node.IsActive);
    }

    private void Choose(string locale)
    {
        var isLoaded = false;
        LocalizationHelper.SetupLocalesForLang(locale, () => isLoaded = true);
        // Loading ends through a callback, so the host is run until it arrives. Without this the
        // callers would compare against the previous locale's texts.
        _host.Until(() => isLoaded);
    }
}
