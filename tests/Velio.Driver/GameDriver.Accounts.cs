using System.Text;
using Commons;
using Velio.Authentication;
using Velio.Avatar;
using Velio.Navigation;
using Velio.Network;
using Velio.StoryTelling;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    public const string PlayerId = "ana";
    public const string PlayerName = "Ana Lima";
    public const string PlayerSchool = "Escola Rio Limpo (AC)";

    private static readonly HttpClient DirectLine = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>From start-up to the map scene, with a new account. The first account is the administrator.</summary>
    /// <inheritdoc cref="CreateAccount"/>
    public void SignInAsNewPlayer(string userId = PlayerId, bool storiesSeen = true, bool avatarCompleted = true,
        int levelsCompleted = 0, int? coins = null, IEnumerable<string>? watched = null)
    {
        CreateAccount(userId, storiesSeen, avatarCompleted, levelsCompleted, coins, watched);
        SignIn(userId);
    }

    /// <summary>Types an id on the sign-in screen and plays until the map scene has come to rest.</summary>
    public void SignIn(string userId = PlayerId)
    {
        UntilScreen(Routes.Login);
        Fill("UserIdInput", userId);
        Click("AuthButton");
        UntilSignedIn();
    }

    /// <summary>Plays until the map scene has come to rest, on the home screen or on whatever that opened.</summary>
    public void UntilSignedIn()
    {
        Until(() => Stage.SceneName == NavigationDefinition.MapScene && Screen != Routes.Login && !IsLoading, what: "signed in");
        Settle();
    }

    /// <summary>Makes an account straight on the back-end, unseen by the game and by the tap on its network.</summary>
    /// <param name="userId">Its e-mail is this at example.org.</param>
    /// <param name="storiesSeen">Every story and region introduction but the final story.</param>
    /// <param name="avatarCompleted">With a random look.</param>
    /// <param name="levelsCompleted">The campaign up to the level with this id, with three stars each.</param>
    /// <param name="coins">By default what a new account gets.</param>
    /// <param name="watched">More ids for the list of watched tutorials.</param>
    /// <param name="name">The name that the rankings show.</param>
    /// <param name="school">One of the schools of Acre.</param>
    public void CreateAccount(string userId = PlayerId, bool storiesSeen = true, bool avatarCompleted = true,
        int levelsCompleted = 0, int? coins = null, IEnumerable<string>? watched = null,
        string name = PlayerName, string school = PlayerSchool)
    {
        RegisterOnBackend(userId, "Member", name, school);
        var signedIn = SignInOnBackend(userId);
        var token = signedIn.authData.IdToken ?? "";
        List<string> seen = [.. watched ?? []];
        if (storiesSeen)
        {
            CallBackend("PATCH", "/story", new { }, token);
            CallBackend("PATCH", "/tutorialOverview", new { }, token);
            seen.AddRange([StoryIds.GachaTutorial, .. ShippedPack().MidStories.Select(story => story.StorytellingId)]);
        }
        if (seen.Count > 0)
            CallBackend("POST", "/watchedMinigameTut", new { userId, watchedMinigameTutorials = seen }, token);
        if (avatarCompleted)
            CallBackend("PATCH", "/avatar", new AvatarDataPatch(userId, AvatarCustomization.GetRandomCustomization()), token);
        if (levelsCompleted > 0)
            CallBackend("PATCH", "/levels", WithLevelsWon(signedIn.userData.gameData, levelsCompleted), token);
        if (coins is { } amount)
            CallBackend("PATCH", "/coins", new { userId, coinsAmount = amount, totalEarnedCoins = amount }, token);
    }

    /// <summary>Makes an account that waits for the administrator's approval.</summary>
    public void CreateThirdPartyAccount(string userId, string name) => RegisterOnBackend(userId, "Third party", name);

    /// <summary>The progress that the back-end holds for an account.</summary>
    public UserGameData StoredProgress(string userId = PlayerId) => SignInOnBackend(userId).userData.gameData;

    private static string PassPhraseDigest => Crypto.SHA256Hash(DeploymentSettings.Current.SharedPassPhrase);

    private UserGameData WithLevelsWon(UserGameData progress, int count)
    {
        const int stars = GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION;
        var levels = ShippedPack("en-US", Host.Options.AssetFolder).MapContent.LevelCollection.Levels;
        // Counting by id takes a level that was added in between along with its neighbours.
        var last = levels.FindIndex(level => level.Id == $"{count}");
        foreach (var level in levels.TakeWhile((level, index) => index <= last || level.Id != $"{count + 1}"))
        {
            progress.levelsCompleted.Add(new LevelCompleted(level.Id, stars));
            progress.points += level.CountsPoints() ? stars : 0;
        }
        return progress;
    }

    private LoginResult SignInOnBackend(string userId) =>
        Json.Read<LoginResult>(CallBackend("POST", "/auth", new LoginModel(userId, PassPhraseDigest, "1")));

    private void RegisterOnBackend(string userId, string userType, string userName, string userSchool = PlayerSchool) =>
        CallBackend("POST", "/auth/register", new
        {
            userId,
            userName,
            userNickname = char.ToUpperInvariant(userId[0]) + userId[1..],
            userEmail = $"{userId}@example.org",
            userType,
            userState = "Acre",
            userSchool,
            password = PassPhraseDigest,
        });

    private string? CallBackend(string method, string path, object? body, string token = "")
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(Backend, path));
        request.Headers.TryAddWithoutValidation("Authorization", token);
        request.Content = body is null ? null : new StringContent(Json.Write(body), Encoding.UTF8, "application/json");
        using var response = DirectLine.Send(request);
        var text = new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
        return response.IsSuccessStatusCode
            ? Json.Read<APIResponse>(text).Data
            : throw new DriverException($"{method} {path} was answered with {response.StatusCode}: {text}");
    }
}
