namespace Velio.Achievements;

/// <summary>An achievement, and whether the player has yet to earn it.</summary>
public sealed record UserAchievementData(AchievementData AchievementData, bool IsLocked);

/// <summary>Sorts the achievements of the content pack into those earned and those still to earn.</summary>
public static class AchievementManager
{
    public static IReadOnlyList<AchievementData> UnlockedAchievements => Current.Unlocked;
    public static IReadOnlyList<AchievementData> LockedAchievements => Current.Locked;

    private static Lists Current => GameHost.State<Lists>();

    public static void Setup()
    {
        var byOutcome = GameDataController.GameContent.Achievements.ToLookup(achievement => achievement.AreRequirementsMet());
        (Current.Unlocked, Current.Locked) = ([.. byOutcome[true]], [.. byOutcome[false]]);
    }

    /// <summary>Unlocks the achievements that have been met since, last first, and says how many they were.</summary>
    public static int CheckUnlocking()
    {
        var met = Current.Locked.FindAll(achievement => achievement.AreRequirementsMet());
        met.Reverse();
        Current.Unlocked.AddRange(met);
        return Current.Locked.RemoveAll(met.Contains);
    }

    public static bool IsAchievementUnlocked(string achievementID) =>
        Current.Unlocked.Exists(achievement => achievement.Id == achievementID);

    public static List<UserAchievementData> GetAllAchievementsWithState() =>
    [
        .. UnlockedAchievements.Select(achievement => new UserAchievementData(achievement, IsLocked: false)),
        .. LockedAchievements.Select(achievement => new UserAchievementData(achievement, IsLocked: true)),
    ];

    private sealed class Lists
    {
        public List<AchievementData> Unlocked { get; set; } = [];
        public List<AchievementData> Locked { get; set; } = [];
    }
}
