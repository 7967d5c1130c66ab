/*
 * Gives a content file its shape and finds story and tutorial texts by id. GameContent parses the
 * JSON into a ContentPack, then copies its stories and tutorials into a StoryTutorialPack, where
 * MidStories becomes MidStoryCollections. Screens ask that second record for texts, and a miss
 * gives them an empty record instead of null.
 */
using Velio.Achievements;
using Velio.Gacha;
using Velio.Library;
using Velio.MiniGames.Tutorial;
using Velio.RegionMap.Data;
using Velio.StoryTelling;

namespace Velio.MiniGames;

public sealed partial class GameContent
{
    /// <summary>The root of a content file.</summary>
    public sealed record ContentPack
    {
        /// <summary>
        /// Kept in the settings for each locale and sent to the back-end, which is asked for
        /// something newer than it.
        /// </summary>
        public string ContentVersion { get; init; } = "";
        /// <summary>
        /// A pack whose map has no levels is rejected when it is parsed, whatever else it holds.
        /// </summary>
        public MapContent MapContent { get; init; } = new();
        public LibraryContent LibraryData { get; init; } = new();
        public StoryTellingData InitialStorytelling { get; init; } = new();
        public StoryTellingData FinalStorytelling { get; init; } = new();
        public StoryTellingData NavigationStory { get; init; } = new();
        public StoryTellingData GachaStory { get; init; } = new();
        public SingleTutorialData[] Tutorials { get; init; } = [];
        public AchievementData[] Achievements { get; init; } = [];
        public GachaData GachaData { get; init; } = new();
        public StoryTellingData[] MidStories { get; init; } = [];

        /// <summary>
        /// Written to the log after each load. Arrays give their length, because an array in an
        /// interpolated string prints only its type name.
        /// </summary>
        public override string ToString() => TextLines.Of(
            $"CONTENT PACK VERSION: {ContentVersion}", $"MapContent: {MapContent}", $"LibraryData: {LibraryData}",
            $"InitialStorytelling: {InitialStorytelling}", $"FinalStorytelling: {FinalStorytelling}",
            $"NavigationStory: {NavigationStory}", $"GachaStory: {GachaStory}", $"Tutorials: {Tutorials.Length}",
            $"Achievements: {Achievements.Length}", $"Gacha data: {GachaData}", $"Mid stories: {MidStories.Length}");
    }

    /// <summary>The texts of the stories and tutorials. An unknown id gives an empty record.</summary>
    public sealed record StoryTutorialPack
    {
        public StoryTellingData[] MidStoryCollections { get; init; } = [];
        public StoryTellingData InitialStorytelling { get; init; } = new();
        public StoryTellingData FinalStorytelling { get; init; } = new();
        public StoryTellingData NavigationStory { get; init; } = new();
        public StoryTellingData GachaStory { get; init; } = new();
        public SingleTutorialData[] Tutorials { get; init; } = [];

        /// <summary>
        /// The four fixed ids are tried first, so a mid story that carried one of them, such as
        /// "Final", would not be reached here.
        /// </summary>
        public StoryTellingData GetStoryTextContent(string? storyID) => storyID switch
        {
            StoryIds.Initial => InitialStorytelling,
            StoryIds.Final => FinalStorytelling,
            StoryIds.NavigationTutorial => NavigationStory,
            StoryIds.GachaTutorial => GachaStory,
            _ => Array.Find(MidStoryCollections, story => story.StorytellingId == storyID) ?? new(),
        };

        public SingleTutorialData GetTutorialTextContent(string? tutorialID)
        {
            // The title must match exactly, case included, and the first match wins.
            if (Array.Find(Tutorials, tutorial => tutorial.Title == tutorialID) is { } found)
                return found;
            // A missing tutorial is logged, while a missing story is not. The empty record has no
            // screens, so a loop over its pages simply does nothing.
            Log.Warning($"Content: Couldn't find texts for tutorial with id {tutorialID}");
            return new SingleTutorialData();
        }
    }

    /// <summary>The pages of one tutorial, whose id is its title.</summary>
    public sealed record SingleTutorialData
    {
        public string Title { get; init; } = "";
        public TutorialStepData[] Screens { get; init; } = [];
    }

    /// <summary>How a sector's map looks.</summary>
    public sealed record MapAppearanceData(string SectorId, Template? SectorMapLayoutTemplate, Sprite? SectorBGSprite);
}
