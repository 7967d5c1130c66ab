/*
 * Builds the terms screen: two document cards side by side, with one register button below them.
 * ToSScreen finds the links, toggles and buttons by the names set here.
 */
using Velio.Theme;
using static Velio.Authentication.FormPieces;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Auth;

/// <summary>The terms of use and the privacy policy, each on a card with its link and its tick box.</summary>
public static class ToSLayout
{
    public static Node Build() => ScreenRoot(new ToSScreen(),
        Guide("cast/turtle", "tos_screen_guide"),
        FormPanel("tos_screen_title", 860,
            Document("ToS", "account/terms", "tos_screen_terms", "tos_screen_accept_terms").At(-300, 60),
            Document("PoP", "account/privacy", "tos_screen_privacy", "tos_screen_accept_privacy").At(300, 60),
            BusyButton("RegisterButton", "register_screen_register", width: 570).Pin(Anchor.Bottom, 0, 64)),
        BackButton(),
        CornerButton("ConfigButton", "settings"));

    /// <summary>
    /// The name is the prefix for three nodes, so "PoP" gives PoPCard, PoPLink and PoPToggle, and
    /// ToSScreen looks up the last two. The hollow and the tick box share the position -184, so
    /// they have to be moved together.
    /// </summary>
    private static Node Document(string name, string picture, string titleKey, string acceptKey) =>
        Card($"{name}Card", 570, 540).Holding(
            Art("Picture", picture, 210, 210).At(0, 145),
            Heading("Heading", titleKey).OneLine().Sized(520, 68).At(0, 5),
            LinkButton($"{name}Link", "tos_screen_read", 500).Clicks().At(0, -72),
            Well("Hollow", 520, 120).At(0, -184),
            CheckBox($"{name}Toggle", acceptKey, 480).At(0, -184));
}
