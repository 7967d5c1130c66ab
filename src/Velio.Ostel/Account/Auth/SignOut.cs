using Velio.Navigation;

namespace Velio.Authentication;

/// <summary>The way out of an account: by the sign-out button, by the account's deletion or at the session's end.</summary>
public static class SignOut
{
    /// <summary>The music of the screens before the sign-in.</summary>
    public const string ThemePlaylist = "Theme";

    /// <summary>Forgets the player on this device and opens the sign-in screen. Nothing is sent to the back-end.</summary>
    public static void Run()
    {
        UserController.Logout();
        OpenSignIn();
    }

    public static void OpenSignIn()
    {
        AudioService.PlayPlaylist(ThemePlaylist);
        NavigationController.Find().NavigateTo(Routes.Login);
    }
}
