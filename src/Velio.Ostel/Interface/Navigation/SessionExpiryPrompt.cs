using Velio.Alert;
using Velio.Authentication;

namespace Velio.Navigation;

/// <summary>Takes the player back to the sign-in screen when the session has ended, and says why.</summary>
public sealed class SessionExpiryPrompt : Component, ISessionExpiryPrompt
{
    public void ReturnToSignIn(string title, string description)
    {
        NavigationController.Find().NavigateTo(Routes.Login);
        Alerts.Show(AlertBanner.None, title, description);
    }
}
