using System.Globalization;
using Velio.RegionMap.Data;

namespace Velio.Achievements;

/// <summary>The kind of an achievement's goal.</summary>
public enum RequiredConditionType
{
    StarsInRegion,
    MaxStarsInTheme,
}

/// <summary>One goal of the content pack, judged against the player's progress.</summary>
public sealed record AchievementData
{
    public string Id { get; init; } = "";
    public string AchievementName { get; init; } = "";
    public string ShortDescription { get; init; } = "";
    public string FullDescription { get; init; } = "";
    public RequiredConditionType RequiredConditionType { get; init; }

    /// <summary>The stars to hold in the region, or the id of the theme.</summary>
    public int RequiredConditionValue { get; init; }

    /// <summary>The id of the region.</summary>
    public int RequiredConditionSecondaryValue { get; init; }

    public bool AreRequirementsMet() => Stars() is var (held, needed) && held >= needed;

    /// <summary>Above 1 once the goal is passed; a goal of no stars counts as reached.</summary>
    public float GetCompletionProgress() => Stars() is var (held, needed) && needed != 0 ? (float)held / needed : 1;

    public override string ToString() => TextLines.Of(
        $"Id: {Id}", $"Name: {AchievementName}", $"Description: {FullDescription}",
        $"Required condition: {RequiredConditionType}",
        $"Required condition primary value: {RequiredConditionValue}",
        $"Required condition secondary value: {RequiredConditionSecondaryValue}");

    /// <summary>The stars that count towards the goal, and how many it takes.</summary>
    public (int Held, int Needed) Stars()
    {
        var record = GameDataController.UserGameData;
        var themeId = RequiredConditionValue.ToString(CultureInfo.InvariantCulture);
        var regionId = RequiredConditionSecondaryValue.ToString(CultureInfo.InvariantCulture);
        return RequiredConditionType switch
        {
            RequiredConditionType.StarsInRegion => (record.GetStarsInRegion(regionId), RequiredConditionValue),
            RequiredConditionType.MaxStarsInTheme => (record.GetStarsFromLevelsOfTheme(themeId),
                GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION
                    * MapContent.Current.LevelCollection.GetLevelsByTheme(themeId).Count),
            _ => (0, 1),
        };
    }
}
