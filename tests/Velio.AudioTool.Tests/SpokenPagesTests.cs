/*
 * Tests which texts of a content pack get a spoken clip and under what name, and how markup is
 * taken out before reading. The names have to match those the game builds, such as the one
 * StoryTellingScreen plays for each page.
 */
using Velio.AudioTool.Voices;

namespace Velio.AudioTool.Tests;

public class SpokenPagesTests
{
    [Fact]
    public void Clips_are_named_as_the_game_asks_for_them()
    {
        const string Pack = """
            {
              "MapContent": { "LevelCollection": { "Levels": [
                { "Id": "1", "MiniGameType": "7Erros", "Description": ["a"], "ClosingText": "b",
                  "GameData": "{\"Entries\":[{\"Id\":\"tap\",\"FeedbackText\":\"c\"}]}" },
                { "Id": "2", "MiniGameType": "Vazamento", "Description": ["d", "e"], "ClosingText": "" },
                { "Id": "31", "MiniGameType": "Context", "Description": ["slides"], "ClosingText": "unread" }
              ] } },
              "GachaStory": { "StorytellingSteps": [{ "Text": "f" }, { "Text": "" }, { "Text": "g" }] },
              "MidStories": [{ "StorytellingId": "region_intro_1", "StorytellingSteps": [{ "Text": "unread" }] }]
            }
            """;

        // A single description has no number, while two are numbered from 1. Empty texts get no
        // clip and use up no number, so "g" is page 2. The Context level and the region
        // introduction are left out altogether.
        Assert.Equal(
            [
                ("level_1_intro", "a"), ("level_1_ending", "b"), ("level_1_feedback_tap", "c"),
                ("level_2_intro_1", "d"), ("level_2_intro_2", "e"),
                ("storytelling_gachatutorial_1", "f"), ("storytelling_gachatutorial_2", "g"),
            ],
            SpokenPages.Of(Pack));
    }

    /// <summary>
    /// A line break, as tag or character, must still part the words, and a lone "&lt;" is not taken
    /// for a tag.
    /// </summary>
    [Fact]
    public void Markup_is_not_read_aloud() =>
        Assert.Equal(
            "Save water. Now, 2 < 3!",
            Narrator.WithoutMarkup("<b>Save</b> <color=#00BAEE>water</color>.<br>Now,\n2 < 3!"));
}
