using Velio.Alert;
using Velio.Audio;
using Velio.Navigation;

namespace Velio.Authentication;

/// <summary>Takes the player back to the sign-in screen when the session has ended, and says why.</summary>
public sealed class SessionExpiryPrompt : Component, ISessionExpiryPrompt
{
    public void ReturnToSignIn(string title, string description) => StartRoutine(Return(title, description));

    private static IEnumerator<Wait> Return(string title, string description)
    {
        // Of two navigations at once either may end last, and the other one leads into the game.
        var router = NavigationController.Find();
        while (router.IsLoadingScene)
            yield return Wait.NextFrame;
        // What was being said, asked or waited for belongs to the session that is over.
        VoiceoverControl.Instance.StopVoiceover();
        AlertController.Instance.DismissCurrentAlert();
        SignOut.OpenSignIn();
        Alerts.Show(AlertBanner.None, title, description);
    }
}
