/*
 * Plays an administrator's visit to the third-party accounts, then the start of an account
 * deletion. The accounts are made before the sign-in, and the deletion comes last, ending with its
 * confirmation alert unanswered.
 */
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The administration of third-party users, and the deletion of an account.</summary>
public sealed class AccountTour : Tour
{
    private const int MoreThanOnePage = 21;
    private static readonly string[] Names = ["Bruno Araújo", "ليلى حداد", "Davi 🌻 Sampaio", "李小龙"];

    public override void Play(GameDriver game, Shot shot)
    {
        game.CreateAccount();
        // Names repeat after the fourth guest: guest4 gets Names[0] again, as does guest20, the
        // last.
        for (var number = 0; number < MoreThanOnePage; number++)
            game.CreateThirdPartyAccount($"guest{number}", Names[number % Names.Length]);
        game.SignIn();

        game.OpenFromProfile("AdminButton", Routes.ThirdPartUserManagement);
        shot("ThirdPartUserManagement");
        // Shot before a pending guest is dealt with, for the empty list; the second visit shows
        // the result.
        game.Click("BtnAllowedUsrs");
        shot("ThirdPartUserManagement-empty");
        game.Click("BtnPendingUsrs");
        game.Click("entryActionButton");
        game.AnswerAlert();
        game.Click("BtnAllowedUsrs");
        shot("ThirdPartUserManagement-allowed");

        game.Click("BackButton");
        game.UntilScreen(Routes.Profile);
        game.OpenFromProfile("DeleteAccountButton", Routes.DeleteAccount);
        shot("DeleteAccount");
        // The keyword comes from the localized texts, so it follows the language in use.
        game.Fill("ExcludeKeywordInput", GameDriver.Localized("delete_account_screen_exclude_keyword"));
        game.Press(Key.Enter);
        game.UntilAlert();
        shot("DeleteAccount-confirm");
    }
}
