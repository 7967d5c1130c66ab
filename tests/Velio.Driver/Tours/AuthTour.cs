/*
 * Walks through what a visitor can do without signing in: a refused login, a full registration and
 * a password recovery. Each alert is awaited, shot where wanted and answered before the next step.
 */
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The screens before the sign-in: the front door, the registration with its terms, and the password recovery.</summary>
public sealed class AuthTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.UntilScreen(Routes.Login);
        game.Settle();
        shot("Login");
        game.Type("nobody");
        game.Press(Key.Enter);
        game.UntilAlert();
        shot("Login-refused");
        game.AnswerAlert();

        game.OpenRegistration();
        shot("Register");
        game.Click("userState/Dropdown");
        game.Settle();
        shot("Register-list");
        // Closes the list opened for the shot before the form is filled in.
        game.Press(Key.Escape);
        game.FillRegistration();
        shot("Register-filled");

        game.Click("ReadTermsButton");
        game.UntilScreen(Routes.ToS);
        game.Click("ToSToggle");
        shot("ToS");
        game.Click("PoPToggle");
        game.Click("ToS/RegisterButton");
        game.UntilAlert();
        shot("ToS-registered");
        game.AnswerAlert();

        // The argument is evaluated first, so the recovery code is requested before the weak
        // password is submitted with it.
        game.SubmitNewPassword(game.RequestRecoveryCode(), "weak");
        game.UntilAlert();
        shot("Recover-weak");
        game.AnswerAlert();
        shot("Recover");
    }
}
