/*
 * Fills the score panel from a play's result, then animates what that result made visible. Show
 * writes the texts and the icon and switches the stars and the record badge on or off. Reveal
 * picks its pieces by those active flags, so Show has to run before it. CacheComponents comes
 * before both, as it looks up the nodes they use.
 */
using System.Globalization;
using Velio.Helper;

namespace Velio.MiniGames;

/// <summary>A play's score, as the result screen shows it and as it travels to the share screen.</summary>
public sealed record MinigameFeedbackShareScoreData
{
    public int Score { get; init; }
    public int HiScore { get; init; }
    public bool IsNewRecord { get; init; }
    public string GameName { get; init; } = "";
    public string MiniGameType { get; init; } = "";
    public string LevelId { get; init; } = "";
}

/// <summary>The panel with a play's stars, the level's best result and the game's icon.</summary>
public sealed class ScoreCard : Component, ICacheComponent
{
    private const float PopSeconds = 0.4f;
    private const float PopInterval = 0.25f;

    private Node _newHiscoreObject = null!;
    private Image _gameTypeIcon = null!;
    private Text _highscoreText = null!;
    private Text _obtainedStarsText = null!;
    private Text _title = null!;

    public required IReadOnlyList<Node> Stars { get; init; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("newRecordGroup", "gameTypeIcon", "highscoreText", "obtainedStarsText", "Title");
        _newHiscoreObject = parts.Get("newRecordGroup");
        _gameTypeIcon = parts.Get<Image>("gameTypeIcon");
        _highscoreText = parts.Get<Text>("highscoreText");
        _obtainedStarsText = parts.Get<Text>("obtainedStarsText");
        _title = parts.Get<Text>("Title");
    }

    public void Show(MinigameFeedbackShareScoreData score, string highscoreText)
    {
        _title.Value = score.GameName;
        _highscoreText.Value = highscoreText;
        _obtainedStarsText.Value = score.Score.ToString(CultureInfo.InvariantCulture);
        _newHiscoreObject.SetActive(score.IsNewRecord);
        _gameTypeIcon.Sprite = MiniGameFeedbackPanel.GetMinigameTypeSprite(score.MiniGameType, score.LevelId);
        // The index counts from zero: a score of 2 lights stars 0 and 1 and hides the third. A
        // score above the number of stars lights them all.
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < score.Score);
    }

    /// <summary>The stars spring up one after another, and the badge last.</summary>
    public void Reveal()
    {
        // Hidden pieces are dropped before the numbering, so they leave no gap in the rhythm. Two
        // lit stars and the badge start after 0.25, 0.5 and 0.75 seconds.
        foreach (var (index, piece) in Stars.Append(_newHiscoreObject).Where(piece => piece.IsActive).Index())
        {
            piece.Scale = Vector2.Zero;
            piece.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed((index + 1) * PopInterval);
        }
    }
}
