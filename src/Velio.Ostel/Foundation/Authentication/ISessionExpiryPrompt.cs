namespace Velio.Authentication;

/// <summary>The object on the stage that takes the player back to the sign-in screen and says why.</summary>
public interface ISessionExpiryPrompt
{
    void ReturnToSignIn(string title, string description);
}
