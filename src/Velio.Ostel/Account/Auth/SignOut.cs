using Velio.Navigation;
using Velio.Navigation.Auth;

namespace Velio.Authentication;

/// <summary>The way out of an account: by the sign-out button, by the account's deletion or at the session's end.</summary>
public static class SignOut
{
    /// <summary>The music of the screens before the sign-in.</summary>
    public const string ThemePlaylist = "Theme";

    /// <summary>
    /// Forgets the player on this device, the id of the automatic sign-in first, then ends the session and opens the
    /// sign-in screen. Nothing is sent to the back-end.
    /// </summary>
    public static void Run()
    {
        AuthHelper.CleanEmail();
        AuthHelper.CleanPassword();
        GameDataController.LogoutUser();
        OpenSignIn();
    }

    public static void OpenSignIn()
    {
        AudioService.PlayPlaylist(ThemePlaylist);
        NavigationController.Find().NavigateTo(Routes.Login);
    }
}
