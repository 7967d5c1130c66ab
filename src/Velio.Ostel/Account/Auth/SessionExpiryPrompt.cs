using Velio.Alert;
using Velio.Audio;

namespace Velio.Authentication;

/// <summary>Takes the player back to the sign-in screen when the session has ended, and says why.</summary>
public sealed class SessionExpiryPrompt : Component, ISessionExpiryPrompt
{
    public void ReturnToSignIn(string title, string description)
    {
        // What was being said, asked or waited for belongs to the session that is over.
        VoiceoverControl.Instance.StopVoiceover();
        AlertController.Instance.DismissCurrentAlert();
        SignOut.OpenSignIn();
        Alerts.Show(AlertBanner.None, title, description);
    }
}
