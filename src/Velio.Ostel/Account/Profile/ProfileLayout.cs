/*
 * Lays out the profile screen: the user's avatar with its edit button on the left, the account
 * panel on the right. The buttons that only lead elsewhere carry their route here, while
 * ProfileScreen fills in the e-mail field and title and handles saving.
 */
using Velio.Admin;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Profile;

/// <summary>The profile: the player's avatar in the bedroom, beside the panel of the account.</summary>
public static class ProfileLayout
{
    private const float ContentWidth = 800;
    private const float ButtonWidth = 620;

    /// <summary>
    /// ProfileScreen finds "UserId", "SaveButton" and "TitleText" by these names, so a rename must
    /// be made in both places. The ribbon has no text key because the screen writes the player's
    /// name into it, and SubmitsWith refers to the save button by name too.
    /// </summary>
    public static Node Build() => ScreenRoot(new ProfileScreen(),
        Backdrop("backgrounds/bedroom"),
        AvatarFigure("Figure").At(-500, 0).DressedAsUser(),
        PillButton("EditAvatarButton", "profile_screen_edit_avatar", Tone.Water, 480, "shirt")
            .At(-500, -456).Opens(Routes.Avatar),
        Panel("Container", 0, 0).At(430, -30).FitContent().Fades().SlidesFrom(Edge.Right).WithScreen().Column(gap: 22,
            Caption("EmailLabel", "profile_screen_email"),
            InputField("UserId", "profile_screen_email_placeholder", ContentWidth, "mail"),
            BusyButton("SaveButton", "profile_screen_save", width: ButtonWidth),
            Group("Divider", Shape("Line", Palette.PaperEdge, Box.Round).Sized(ContentWidth, 4)).Sized(ContentWidth, 24),
            Caption("AccountLabel", "profile_screen_account"),
            PillButton("AdminButton", "profile_screen_third_part_users", Tone.Water, ButtonWidth, "users")
                .Opens(Routes.ThirdPartUserManagement).With(new AdminExclusiveObject()),
            PillButton("DeleteAccountButton", "profile_screen_delete_account", Tone.Berry, ButtonWidth, "trash")
                .Opens(Routes.DeleteAccount),
            Ribbon(key: null, textName: "TitleText")
        ).Padded(new Insets(60, 88, 60, 70)).SubmitsWith("SaveButton"),
        BackButton().GoesBack());

    private static Node Caption(string name, string key) => Heading(name, key).Sized(ContentWidth, 68);
}
