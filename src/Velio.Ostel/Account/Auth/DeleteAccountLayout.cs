/*
 * Builds the node tree of the account deletion screen and hands its two inputs and its button
 * straight to a new DeleteAccountScreen. The panel is made first because its expression fills the
 * variables that the screen's required properties take. Below the warning stand two columns, the
 * password on the left and the keyword on the right, with the delete button under both.
 */
using Velio.Elements;
using Velio.Theme;
using static Velio.Authentication.FormPieces;
using static Velio.Theme.Kit;

namespace Velio.Authentication;

/// <summary>The account's deletion: what will be lost, the password, and the keyword that unlocks the button.</summary>
public static class DeleteAccountLayout
{
    private const float FieldWidth = 570;
    /// <summary>
    /// The columns lie at -300 and 300, 600 apart, so fields 570 wide leave 30 between them.
    /// </summary>
    private const float ColumnX = 300;

    public static Node Build()
    {
        var panel = FormPanel("delete_account_screen_title", 860,
            Well("Warning", 1170, 210).At(0, 220).Holding(
                Art("Badge", "ui/badge_notice", 128, 128).Pin(Anchor.Left, 40),
                Body("Text", "delete_account_screen_warning").AlignText(Anchor.Left).Fill(new Insets(200, 12, 30, 12))),
            Heading("PasswordHeading", "delete_account_screen_password_heading").At(-ColumnX, 50),
            Note("PasswordNote", "delete_account_screen_password_note").Sized(FieldWidth, 60).At(-ColumnX, -14),
            InputField("PasswordInput", "delete_account_screen_password", FieldWidth, "lock").At(-ColumnX, -110)
                .Configure<TextInput>(input => input.ContentType = ContentType.Password).As<SimpleInputElement>(out var password),
            Heading("KeywordHeading", "delete_account_screen_keyword_heading").At(ColumnX, 50),
            Label("Keyword", "delete_account_screen_exclude_keyword", TypeSize.Button, Palette.BerryShade, bold: true)
                .At(ColumnX, -14),
            InputField("ExcludeKeywordInput", "delete_account_screen_keyword", FieldWidth, "edit").At(ColumnX, -110)
                .As<SimpleInputElement>(out var keyword),
            PillButton("ExcludeButton", "delete_account_screen_delete", Tone.Berry, 620, "trash").Pin(Anchor.Bottom, 0, 84)
                .As<Button>(out var delete)
        ).SubmitsWith("ExcludeButton");
        return ScreenRoot(
            new DeleteAccountScreen { PasswordInput = password, ExcludeKeywordInput = keyword, ExcludeButton = delete },
            Backdrop("backgrounds/valley"),
            Guide("cast/capybara_sad", "delete_account_screen_guide"),
            panel,
            BackButton().GoesBack());
    }
}
