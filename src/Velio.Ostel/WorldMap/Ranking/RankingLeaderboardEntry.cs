/*
 * Fills one row from either of two sources: a fetched record, or the local user as they are now.
 * Both ways end in ShowStanding, which writes the points and place and remembers PlayerId and
 * Points. The board later uses those two to find the player's row and to compare scores.
 */
using Velio.Avatar;
using Velio.Helper;

namespace Velio.Ranking;

/// <summary>One row of a board: place or trophy, portrait, name and points.</summary>
public sealed class RankingLeaderboardEntry : Component, ICacheComponent
{
    private const string UnknownPlace = "??";

    private UICharacter _character = null!;
    private Text _rankPositionTxt = null!;
    private Text _usernameTxt = null!;
    private Text _pointsTxt = null!;
    private Image _trophyImg = null!;

    public string? PlayerId { get; private set; }
    public int Points { get; private set; }

    /// <summary>
    /// Climbs from the portrait through its frame to the holder, so it depends on that nesting in
    /// the layout.
    /// </summary>
    private Node AvatarHolder => _character.Node.Parent!.Parent!;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "ProfilePic", "RankingLdrbrdPositionTxt", "RankingLdrbrdUsernameTxt", "RankingLdrbrdPointsTxt", "TrophyIcon");
        _character = parts.Get<UICharacter>("ProfilePic");
        _rankPositionTxt = parts.Get<Text>("RankingLdrbrdPositionTxt");
        _usernameTxt = parts.Get<Text>("RankingLdrbrdUsernameTxt");
        _pointsTxt = parts.Get<Text>("RankingLdrbrdPointsTxt");
        _trophyImg = parts.Get<Image>("TrophyIcon");
    }

    public void Setup(LeaderboardPlayerData data, int rankPosition, Sprite? trophySprite)
    {
        // Rows for schools, or for players without a valid avatar, switch the portrait off instead
        // of keeping one from an earlier set-up.
        AvatarHolder.SetActive(data.Avatar.IsValid());
        if (data.Avatar.IsValid())
            _character.Customize(data.Avatar);
        _usernameTxt.Value = data.UserName;
        // Place 3 reads "3º", and a place below 1 reads "??".
        ShowStanding(data.UserId, data.Points, rankPosition < 1 ? UnknownPlace : $"{rankPosition}º", trophySprite);
    }

    public void SetupWithPlayerData(UserController userData, int playerPoints, int rankPosition, Sprite? trophySprite)
    {
        // The same row shows the player's school, which has no portrait.
        AvatarHolder.SetActive(true);
        ShowUser(userData);
        var place = rankPosition < 0 ? UnknownPlace : $"{rankPosition}º";
        ShowStanding(userData.PersonalData.userId, playerPoints, place, trophySprite);
    }

    /// <summary>
    /// Returns whether this row is the player's, which lets the board stop searching. Points and
    /// place are left alone, as only name and look are refreshed.
    /// </summary>
    public bool UpdateIfIsLocalPlayer()
    {
        if (PlayerId != UserController.Instance.PersonalData.userId)
            return false;
        ShowUser(UserController.Instance);
        return true;
    }

    public void UpdateRankPositionRelatedDisplay(int rankPosition, Sprite? trophySprite) =>
        (_rankPositionTxt.Value, _trophyImg.Sprite) = ($"{rankPosition}", trophySprite);

    private void ShowUser(UserController user)
    {
        _character.Customize(user.GetAvatarData());
        // A user without a name gets an empty text, which also clears any name set before.
        _usernameTxt.Value = user.PersonalData.userName ?? "";
    }

    /// <summary>
    /// The place is written even when a trophy covers it. The parents are switched rather than the
    /// text and image themselves, so exactly one of the two groups is on.
    /// </summary>
    private void ShowStanding(string? playerId, int points, string place, Sprite? trophy)
    {
        (PlayerId, Points) = (playerId, points);
        (_pointsTxt.Value, _rankPositionTxt.Value, _trophyImg.Sprite) = ($"{points}", place, trophy);
        _trophyImg.Node.Parent!.SetActive(trophy is not null);
        _rankPositionTxt.Node.Parent!.SetActive(trophy is null);
    }
}
