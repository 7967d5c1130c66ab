/*
 * Builds the recovery screen as two cards side by side, each with its own inputs and its own
 * submit button. RecoverScreen looks up the inputs and buttons by the names used here, so they
 * must agree. Step and Input hold what the cards and their fields have in common.
 */
using Velio.Theme;
using static Velio.Authentication.FormPieces;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Auth;

/// <summary>Password recovery in two cards: the code by e-mail, then the new password.</summary>
public static class RecoverLayout
{
    /// <summary>
    /// The cards are 570 wide, which leaves 25 on either side of a field. Their positions of -300
    /// and 300 leave 30 between the cards.
    /// </summary>
    private const float FieldWidth = 520;
    /// <summary>
    /// Both cards use the same two rows, so their contents stand level with each other.
    /// </summary>
    private const float UpperRow = -20;
    private const float LowerRow = -136;

    public static Node Build() => ScreenRoot(new RecoverScreen(),
        Guide("cast/macaw", "recover_screen_guide"),
        FormPanel("recover_screen_title", 860,
            Step("CodeStep", "account/letter", "recover_screen_step_code",
                Note("Explanation", "recover_screen_code_note").Sized(FieldWidth, FieldHeight).At(0, UpperRow),
                Input("UserIdInput", "recover_screen_email", "mail", ContentType.EmailAddress).At(0, LowerRow),
                BusyButton("CodeButton", "recover_screen_send_code", Tone.Water, FieldWidth).Pin(Anchor.Bottom, 0, 34)
            ).At(-300, -12).SubmitsWith("CodeButton"),
            Step("PasswordStep", "account/key", "recover_screen_step_password",
                Input("SafeCodeInput", "recover_screen_code", "key", ContentType.Standard).At(0, UpperRow),
                Input("PasswordInput", "recover_screen_new_password", "lock", ContentType.Password).At(0, LowerRow),
                BusyButton("RecoverButton", "recover_screen_change", Tone.Leaf, FieldWidth).Pin(Anchor.Bottom, 0, 34)
            ).At(300, -12).SubmitsWith("RecoverButton")),
        BackButton(),
        CornerButton("ConfigButton", "settings"));

    /// <summary>
    /// The content is added after the picture and heading, and places itself with At or Pin, so it
    /// has to keep clear of them.
    /// </summary>
    private static Node Step(string name, string picture, string titleKey, params IEnumerable<Node> content) =>
        Card(name, 570, 700).Holding(
            Art("Picture", picture, 210, 210).At(0, 230),
            Heading("Heading", titleKey).OneLine().Sized(FieldWidth, 68).At(0, 84)
        ).Holding(content);

    /// <summary>
    /// Sets the content type on the TextInput inside the field, which decides between e-mail, plain
    /// and password entry.
    /// </summary>
    private static Node Input(string name, string key, string icon, ContentType type) =>
        InputField(name, key, FieldWidth, icon).Configure<TextInput>(input => input.ContentType = type);
}
