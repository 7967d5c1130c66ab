namespace Velio.MiniGames;

/// <summary>The picture that stands for a level's kind of game.</summary>
public static class MinigameIcons
{
    /// <summary>Null when there is no such picture.</summary>
    public static Sprite? Of(string miniGameType, string levelId)
    {
        var variant = levelId switch { "9" => "_turtle", "12" => "_ferro", _ => "" };
        return Assets.TrySprite($"minigame_type_icons/icon_minigame_{miniGameType.ToLowerInvariant()}{variant}");
    }
}
