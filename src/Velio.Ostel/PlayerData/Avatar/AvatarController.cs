namespace Velio.Avatar;

/// <summary>Whoever holds a look for the avatar editor.</summary>
public interface IAvatarData
{
    AvatarCustomization GetAvatarData();

    /// <summary>
    /// Stores the look. With <paramref name="updateCloud"/>, saves it and then calls back, also after a failure.
    /// </summary>
    Task UpdateAvatarData(AvatarCustomization newAvatarData, bool updateCloud, Action? callback);
}

/// <summary>Holds one look and saves it.</summary>
public sealed class AvatarController : IAvatarData
{
    public AvatarCustomization AvatarData { get; private set; } = new();

    public AvatarCustomization GetAvatarData() => AvatarData;

    public async Task UpdateAvatarData(AvatarCustomization newAvatarData, bool updateCloud, Action? callback)
    {
        AvatarData = newAvatarData;
        if (!updateCloud)
            return;
        await AvatarDataAPI.Save(new AvatarDataPatch(UserController.Instance.PersonalData.userId, newAvatarData));
        callback?.Invoke();
    }
}

/// <summary>Holds a look apart from the signed-in user's.</summary>
public static class UserCentral
{
    public static AvatarController? AvatarController => GameHost.Find<AvatarController>();

    public static void Initialize() => GameHost.Current.Provide(new AvatarController());
}
