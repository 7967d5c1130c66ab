/*
 * Forgets the stored language to force the pick, then shoots the splash at two moments.
 */
using Velio.Localization;
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The very first start: the language pick and the splash.</summary>
public sealed class StartTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        // Read before the setting is deleted, as it names the button to click below.
        var locale = LocalizationHelper.CurrentLanguage;
        StoredSettings.Delete(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY);
        game.UntilScreen(Routes.PickLanguage);
        shot("PickLanguage");
        game.Click(locale);
        game.Wait(1.5f);
        shot("Splash-maker");
        game.Wait(2.6f);
        shot("Splash");
    }
}
