/*
 * Compares the shipped assets with each other and with the source code, mostly as plain text.
 * Names lists the files of an asset folder without their extensions, Found pulls quoted names out
 * of text with a pattern, and the tests report what one side has and the other lacks. Locale tests
 * measure every language against FirstLocale. Two tests need more than text: one draws each
 * picture and one signs in to a game to check the achievements.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velio.RegionMap.Data;

namespace Velio.Ostel.Tests.Content;

/// <summary>Code, texts, packs, pictures and sounds agree. The audio tool's tests check the clips.</summary>
public sealed partial class ShippedContentTests
{
    private const string FirstLocale = "pt-BR";

    /// <summary>
    /// All C# sources joined into one text, read once for the class, so the patterns can search
    /// everything in one pass.
    /// </summary>
    private static readonly string Code = string.Join('\n', Read(Path.Combine(Repository.Root, "src", "Velio.Ostel"), "*.cs"));

    public static TheoryData<string> Locales => [.. Names("locales", "*.json")];

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_locale_has_the_same_keys_with_the_same_placeholders(string locale)
    {
        // Both sides are sorted, so the order of entries in the files is free. A missing key and a
        // missing placeholder both show up as a difference.
        Assert.Equal(Slots(FirstLocale), Slots(locale));
        // The shared score carries no link while the game has no public address.
        Assert.DoesNotContain(Texts(locale), text => text.Value.Trim() == "" && text.Key != "minigame_share_content_url_android");

        // The placeholders are sorted because a translation may turn them round: "{1} of {0}" and
        // "{0}: {1}" both add "{0}{1}" to the key. A repeated placeholder counts each time.
        static IEnumerable<string> Slots(string locale) => Texts(locale)
            .Select(text => text.Key + string.Concat(Placeholder().Matches(text.Value).Select(slot => slot.Value).Order()))
            .Order();
    }

    [Fact]
    public void Every_key_and_sound_that_the_code_names_exists()
    {
        var pictures = Names("pictures", "*.svg").ToList();
        HashSet<string> known = [.. Texts(FirstLocale).Keys, .. Names("sounds", "*.ogg"), .. OtherNames];
        // Code may name a picture by the end of its path alone, so a matching suffix is enough.
        Assert.All(Found(SnakeCaseLiteral(), Code),
            name => Assert.True(known.Contains(name) || pictures.Exists(picture => picture.EndsWith(name)), "No such key"));
        Assert.Empty(Played("Play").Except(Names("sounds", "*.ogg")));
        Assert.Empty(Played("PlayPlaylist").Except(Names("music", "*.ogg")));
    }

    /// <summary>The groups or playlists that the code plays, by name or through a named constant or property.</summary>
    private static List<string> Played(string method)
    {
        // Group 1 is the method and group 2 its whole argument, which may be an expression instead
        // of a single name.
        var calls = SoundCall().Matches(Code).Where(call => call.Groups[1].Value == method).Select(call => call.Groups[2].Value);
        // An argument such as isOn ? "a" : Blip yields "a" directly and, through Constants, the
        // text assigned to Blip.
        var names = calls.SelectMany(argument => Found(Literal(), argument, allowNone: true).Concat(Constants(argument)));
        List<string> played = [.. names.Distinct()];
        Assert.NotEmpty(played);
        return played;

        // Literals are taken out first, or capitalised words inside them would pass for
        // identifiers. Names without a text assigned to them simply yield nothing.
        static IEnumerable<string> Constants(string argument) =>
            Found(Identifier(), Literal().Replace(argument, ""), allowNone: true)
                .SelectMany(name => Found(Declaration(name), Code, allowNone: true));
    }

    [Fact]
    public void Every_picture_that_code_or_data_names_exists()
    {
        var data = string.Join('\n', Read(Repository.Assets, "*.json"));
        var pictures = Names("pictures", "*.svg").ToHashSet();
        // Relies on every picture lying in a subfolder; without a slash LastIndexOf gives -1 and
        // the range throws.
        var folders = pictures.Select(name => name[..name.LastIndexOf('/')]).ToHashSet();
        // A quoted text with a slash need not be a picture. It is judged only if its part before
        // the last slash is a known picture folder.
        var named = Found(PathLiteral(), Code + data).Where(name => folders.Contains(name[..name.LastIndexOf('/')]));
        // A name may also stand for a folder of pictures, so folders are not reported as missing.
        Assert.Empty(named.Except(pictures).Except(folders));
    }

    [Fact]
    public void Every_picture_loads_and_is_not_blank()
    {
        using var host = new HeadlessHost();
        // The list is completed here, so loading stays on this thread and only the drawing runs in
        // parallel.
        var drawings = Names("pictures", "*.svg").Select(name => (VectorSprite)Assets.Sprite(name)).ToList();
        Assert.Empty(drawings.AsParallel().Where(drawing => drawing.Size == Vector2.One || IsBlank(drawing)));

        // Each pixel is four bytes, compared as one integer. A picture needs at least two
        // different pixels in the small bitmap to count as drawn.
        static bool IsBlank(VectorSprite drawing)
        {
            using var small = drawing.ToBitmap(32, 32);
            return small.ToRgba().Chunk(4).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count() < 2;
        }
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_pack_has_the_same_structure_ids_and_tuning(string locale)
    {
        // Texts may differ between languages, but ids, types, numbers and the length of every list
        // must not.
        Assert.Equal(Outline(Pack(FirstLocale)), Outline(Pack(locale)));
        Assert.Equal(Tunings(FirstLocale), Tunings(locale));

        // The game data of levels that count points is compared as it stands, so even a different
        // notation of the same value fails.
        static IEnumerable<string> Tunings(string locale) => GameDriver.ShippedLevels(locale)
            .Where(level => level.CountsPoints()).Select(level => level.GameData);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_achievement_can_be_reached_and_none_is_given_away(string locale)
    {
        using var game = new GameDriver(locale);
        game.SignInAsNewPlayer();
        var achievements = GameDataController.GameContent.Achievements;
        // Checked before any level is added, for a player who has only signed in.
        Assert.DoesNotContain(achievements, achievement => achievement.AreRequirementsMet());

        // Three stars everywhere, and one round of playing on wherever there are rounds.
        foreach (var level in MapContent.Current.LevelCollection.Levels)
            GameDataController.UserGameData.AddLevelComplete(level.Id, level.CountsPoints() ? 4 : 3);

        // The lower bound also keeps the next assertion from passing on an empty list.
        Assert.InRange(achievements.Length, 12, int.MaxValue);
        Assert.DoesNotContain(achievements, achievement => !achievement.AreRequirementsMet());
    }

    /// <summary>Names in the code that look like keys and are none: a stored setting and a child of a layout.</summary>
    private static string[] OtherNames => ["current_lang", "star_filled"];

    /// <summary>Every value's place in the pack, with the value itself unless it is a text for people.</summary>
    private static IEnumerable<string> Outline(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Outline(member.Value)),
        JsonArray items => items.SelectMany(Outline),
        JsonValue value when value.TryGetValue(out string? text) && !IdMember().IsMatch(value.GetPath()) =>
            [$"{value.GetPath()}: {(text.Length == 0 ? "empty" : "text")}"],
        _ => [$"{node?.GetPath()}: {node}"],
    };

    private static JsonNode Pack(string locale) => Parse($"game-content/{locale}/game-content.json");

    /// <summary>
    /// ToDictionary throws on a repeated key, so a duplicate in a locale file fails every test that
    /// reads it.
    /// </summary>
    private static Dictionary<string, string> Texts(string locale) =>
        Parse($"locales/{locale}.json")["Fields"]!.AsArray()
            .ToDictionary(field => (string)field!["Key"]!, field => (string)field!["Value"]!);

    private static JsonNode Parse(string asset) => JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Assets, asset)))!;

    private static IEnumerable<string> Read(string folder, string pattern) =>
        Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Select(File.ReadAllText);

    private static IEnumerable<string> Names(string folder, string pattern)
    {
        var root = Path.Combine(Repository.Assets, folder);
        return Directory.GetFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
    }

    /// <summary>
    /// Returns the first group of each match, once per text. Finding nothing fails unless allowed,
    /// so a pattern that no longer fits the code cannot make a test pass unnoticed.
    /// </summary>
    private static List<string> Found(Regex pattern, string text, bool allowNone = false)
    {
        List<string> found = [.. pattern.Matches(text).Select(match => match.Groups[1].Value).Distinct()];
        Assert.True(allowNone || found.Count > 0);
        return found;
    }

    /// <summary>
    /// Matches both Name = "x" and a property with an initial value, as in Name { get; } = "x".
    /// </summary>
    private static Regex Declaration(string name) => new($@"\b{name}(?:\s*\{{[^}}]*\}})?\s*=\s*""([^""]+)""");

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Asks for at least one underscore: "save_success" is taken for a key, "save" is not.
    /// </summary>
    [GeneratedRegex("\"([a-z][a-z0-9]*(?:_[a-z0-9]+)+)\"")]
    private static partial Regex SnakeCaseLiteral();

    [GeneratedRegex(@"AudioService\.(Play|PlayPlaylist)\((.*?)\);")]
    private static partial Regex SoundCall();

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// Leaves out names followed by a parenthesis, which are calls and have no text assigned to
    /// them.
    /// </summary>
    [GeneratedRegex(@"\b([A-Z]\w*)\b(?!\s*\()")]
    private static partial Regex Identifier();

    [GeneratedRegex("\"([a-z_]+/[\\w /-]*\\w)\"")]
    private static partial Regex PathLiteral();

    /// <summary>
    /// Tested against the end of a JSON path, such as "Type" or "Ids[3]". Strings in those places
    /// are compared literally, the others only as empty or not.
    /// </summary>
    [GeneratedRegex(@"(Id|Type|Ids\[\d+\])$")]
    private static partial Regex IdMember();
}
