using Velio.Authentication;
using Velio.Avatar;
using Velio.Navigation.Auth;

namespace Velio;

/// <summary>Whoever holds a profile for the profile screen.</summary>
public interface IUserInformation
{
    /// <summary>
    /// Stores the profile. With <paramref name="shouldUpdate"/>, saves it and then calls back, also after a failure.
    /// </summary>
    Task UpdateUserInformation(UserPersonalData personalData, bool shouldUpdate, Action? callback);

    UserPersonalData GetUserData();
}

/// <summary>The signed-in user's records. They are never stored on the device, and stay until the next sign-in.</summary>
public sealed partial class UserController : IUserInformation, IAvatarData
{
    private AvatarController _look = new();

    public static UserController Instance => GameHost.State<UserController>();

    public UserPersonalData PersonalData { get; private set; } = new();
    public AvatarCustomization AvatarData => _look.AvatarData;
    public UserAccessData AccessData { get; private set; } = new();

    /// <summary>The user has been through the avatar editor.</summary>
    public bool AvatarCompleted { get; private set; }

    public GameOverviewDataResponse OverviewData { get; private set; } = new();

    /// <summary>Takes all the records of a sign-in, loading the content pack on the way; fails when that load does.</summary>
    public static async Task Install(UserGameDataResponse userData)
    {
        var user = Instance;
        await user.UpdateUserInformation(userData.profileData, false, null);
        await user.UpdateAvatarData(userData.avatarData.avatarData, false, null);
        // Storing a look marks the avatar as completed, so the back-end's word on that has to come after it.
        user.UpdateAvatarStatus(userData.avatarData.avatarCompleted);
        user.UpdateOverviewData(userData.overviewData);
        user.UpdateUserAccessData(userData.accessData);
        await GameDataController.InitializeUserGameData(userData.gameData);
        if (GameDataController.UserGameData == userData.gameData)
            UserSurveyDataController.InitializeUserSurveysData(userData.surveysData.surveysData);
    }

    /// <summary>Stops the session, empties the progress record and forgets the id of the automatic sign-in.</summary>
    public static void Logout()
    {
        GameDataController.LogoutUser();
        AuthHelper.CleanEmail();
        AuthHelper.CleanPassword();
    }

    public void Initialize() => (PersonalData, _look) = (new UserPersonalData(), new AvatarController());

    public UserPersonalData GetUserData() => PersonalData;

    public async Task UpdateUserInformation(UserPersonalData personalData, bool shouldUpdate, Action? callback)
    {
        PersonalData = personalData;
        if (!shouldUpdate)
            return;
        await UserPersonalDataAPI.SavePersonalData(personalData);
        callback?.Invoke();
    }

    public Task UpdateName(string userName, bool shouldUpdate, Action? callback) =>
        UpdateUserInformation(PersonalData with { userName = userName }, shouldUpdate, callback);

    /// <summary>Changes the e-mail only once the back-end has taken it.</summary>
    public async Task<bool> UpdateEmail(string newEmail)
    {
        var profile = PersonalData;
        var isChanged = await UserPersonalDataAPI.ChangeEmail(newEmail);
        // Another user may have signed in while the answer was on its way.
        if (isChanged && PersonalData.userId == profile.userId)
            PersonalData = profile with { userEmail = newEmail };
        return isChanged;
    }

    public AvatarCustomization GetAvatarData() => AvatarData;

    public Task UpdateAvatarData(AvatarCustomization newAvatarData, bool updateCloud, Action? callback)
    {
        AvatarCompleted = true;
        return _look.UpdateAvatarData(newAvatarData, updateCloud, callback);
    }

    public void UpdateAvatarStatus(bool isCompleted) => AvatarCompleted = isCompleted;

    public void UpdateOverviewData(GameOverviewDataResponse overviewData) => OverviewData = overviewData;

    public void UpdateUserAccessData(UserAccessData accessData) => AccessData = accessData;
}
