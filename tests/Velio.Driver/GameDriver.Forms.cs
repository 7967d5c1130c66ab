using System.Text.RegularExpressions;
using Velio.Navigation;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the splash or the sign-in screen to the map scene, by pointer and keys, as a new player would.</summary>
    public void RegisterByHand(string userId = PlayerId)
    {
        OpenRegistration();
        FillRegistration(userId);
        Click("ToSButton");
        AnswerAlert("common_continue");
        UntilSignedIn();
    }

    public void OpenRegistration()
    {
        UntilScreen(Routes.Login);
        Click("RegisterButton");
        UntilScreen(Routes.Register);
    }

    /// <summary>Fills the local back-end's form: the texts with Tab between them, the lists with the pointer.</summary>
    public void FillRegistration(string userId = PlayerId)
    {
        Fill("userId/Input", userId);
        foreach (var text in (string[])["Ana Lima", "Aninha", $"{userId}@example.org"])
        {
            Press(Key.Tab);
            Type(text);
        }
        // In every language, the member comes first after the placeholder.
        Choose("userType/Dropdown", Find("userType/Dropdown").Get<Dropdown>().Options[1]);
        Choose("userState/Dropdown", "Bahia");
        Choose("userSchool/Dropdown", "Escola Sabiá (BA)");
    }

    /// <summary>From the sign-in screen, asks for a recovery code and gives the one that arrives in the outbox.</summary>
    public string RequestRecoveryCode(string userId = PlayerId)
    {
        UntilScreen(Routes.Login);
        Click("RecoverPasswordButton");
        UntilScreen(Routes.Recover);
        Fill("UserIdInput", $"{userId}@example.org");
        Press(Key.Enter);
        AnswerAlert();
        var mail = Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Max(StringComparer.Ordinal)!;
        return Regex.Match(File.ReadAllText(mail), @"(?m)^\d{6}").Value;
    }

    /// <summary>From a map screen to the screen that a button of the profile opens.</summary>
    public void OpenFromProfile(string button, string route)
    {
        if (Screen != Routes.Profile)
        {
            Click("ProfileButton");
            UntilScreen(Routes.Profile);
        }
        Click(button);
        UntilScreen(route);
    }

    /// <summary>On the recovery screen, sends a code and a new password with the keys.</summary>
    public void SubmitNewPassword(string code, string password)
    {
        Fill("SafeCodeInput", code);
        Fill("PasswordInput", password);
        Press(Key.Enter);
    }
}
