using Velio.Navigation;

namespace Velio.Authentication;

/// <summary>The way out of an account, for the sign-out button and for the account's deletion alike.</summary>
public static class SignOut
{
    private const string Playlist = "Theme";

    /// <summary>Forgets the player on this device and opens the sign-in screen. Nothing is sent to the back-end.</summary>
    public static void Run()
    {
        UserController.Logout();
        AudioService.PlayPlaylist(Playlist);
        NavigationController.Find().NavigateTo(Routes.Login);
    }
}
