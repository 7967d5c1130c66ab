using Velio.Avatar;

namespace Velio.RegionMap;

/// <summary>The strip across the top of every map screen: who is playing, and what they have.</summary>
public sealed class MapHeader : Component, ICacheComponent
{
    /// <summary>Written by the screen, which knows what part of the map the stars are counted in.</summary>
    public Text StarsText { get; private set; } = null!;

    public Text EnergyText { get; private set; } = null!;
    public UICharacter PlayerPic { get; private set; } = null!;
    public Graphic PlayerProgressFill { get; private set; } = null!;
    public Text TrophiesText { get; private set; } = null!;
    public Text PlayerNameText { get; private set; } = null!;

    public void CacheComponents()
    {
        StarsText = Node.Find<Text>("starCounterText");
        EnergyText = Node.Find<Text>("resCounterTxt");
        PlayerPic = Node.Find<UICharacter>("ProfilePic");
        PlayerProgressFill = Node.Find<Graphic>("progressBarFill");
        TrophiesText = Node.Find<Text>("trophyCounterText");
        PlayerNameText = Node.Find<Text>("playerNameText");
    }

    public void RefreshDisplayedInfo()
    {
        var (progress, user) = (GameDataController.UserGameData, UserController.Instance);
        TrophiesText.Value = $"{progress.points}";
        EnergyText.Value = $"{progress.energy}%";
        PlayerPic.Customize(user.AvatarData);
        // The nickname is optional at registration.
        var profile = user.PersonalData;
        PlayerNameText.Value = string.IsNullOrEmpty(profile.userNickname) ? profile.userName ?? "" : profile.userNickname;
    }
}
