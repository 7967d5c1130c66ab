/*
 * Walks a content pack's JSON and pairs each text to be spoken with its clip name, taking the
 * levels first and then the stories. Missing members count as empty, and pages without text are
 * left out at the end. The names must match those the game asks for, so the numbering rules here
 * are part of that agreement.
 */
using System.Text.Json.Nodes;

namespace Velio.AudioTool.Voices;

/// <summary>Finds the pages of a content pack that the game reads aloud, under the clip names that it asks for.</summary>
public static class SpokenPages
{
    private static readonly string[] SilentLevelTypes = ["Context", "ProgressBlockade", "InConstruction"];

    // The other stories are the regions' introductions, which are only shown.
    private static readonly (string Member, string Id)[] Stories =
    [
        ("InitialStorytelling", "initial"),
        ("FinalStorytelling", "final"),
        ("NavigationStory", "navigationtutorial"),
        ("GachaStory", "gachatutorial"),
    ];

    public static IEnumerable<(string Clip, string Text)> Of(string packJson)
    {
        var pack = JsonNode.Parse(packJson);
        return Items(pack?["MapContent"]?["LevelCollection"]?["Levels"]).SelectMany(OfLevel)
            .Concat(Stories.SelectMany(story => OfStory(story.Id, pack?[story.Member])))
            .Where(page => page.Text.Length > 0);
    }

    private static IEnumerable<(string Clip, string Text)> OfLevel(JsonNode level)
    {
        var type = Text(level["MiniGameType"]);
        if (SilentLevelTypes.Contains(type))
            yield break;

        var prefix = $"level_{Text(level["Id"])}";
        var pages = Items(level["Description"]).Select(Text).ToList();
        // Numbers are given before empty pages are dropped: "A", "" and "C" become intro_1 and
        // intro_3. A single page gets no number.
        foreach (var (index, page) in pages.Index())
            yield return (pages.Count == 1 ? $"{prefix}_intro" : $"{prefix}_intro_{index + 1}", page);

        yield return ($"{prefix}_ending", Text(level["ClosingText"]));

        if (type != "7Erros")
            yield break;

        // The game data is JSON held as text, so it needs a parse of its own. Empty text is not
        // valid JSON and throws.
        foreach (var error in Items(JsonNode.Parse(Text(level["GameData"]))?["Entries"]))
            yield return ($"{prefix}_feedback_{Text(error["Id"])}", Text(error["FeedbackText"]));
    }

    // The game drops a story's empty pages and numbers those that remain.
    private static IEnumerable<(string Clip, string Text)> OfStory(string id, JsonNode? story) =>
        Items(story?["StorytellingSteps"])
            .Select(step => Text(step["Text"]))
            .Where(text => text.Length > 0)
            .Select((text, index) => ($"storytelling_{id}_{index + 1}", text));

    /// <summary>
    /// Anything that is not an array gives no items, and null elements are skipped.
    /// </summary>
    private static IEnumerable<JsonNode> Items(JsonNode? array) => (array as JsonArray ?? []).OfType<JsonNode>();

    /// <summary>
    /// A JSON string comes back without its quotes, so the ids 12 and "12" give the same clip name.
    /// </summary>
    private static string Text(JsonNode? value) => value?.ToString() ?? "";
}
