using Velio.Avatar;
using Velio.Helper;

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
        var parts = Node.FindParts(
            "starCounterText", "resCounterTxt", "ProfilePic", "progressBarFill", "trophyCounterText", "playerNameText");
        StarsText = parts.Get<Text>("starCounterText");
        EnergyText = parts.Get<Text>("resCounterTxt");
        PlayerPic = parts.Get<UICharacter>("ProfilePic");
        PlayerProgressFill = parts.Get<Graphic>("progressBarFill");
        TrophiesText = parts.Get<Text>("trophyCounterText");
        PlayerNameText = parts.Get<Text>("playerNameText");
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
