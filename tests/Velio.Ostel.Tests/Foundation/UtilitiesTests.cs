/*
 * Pins down the edge cases of the shared helpers: lenient JSON reading, folder names, password
 * rules, hashing, shuffling, dates, the bounded stack and the diagnostic switches. The tests are
 * independent of each other. Those that need the game's clock, assets or log create a HeadlessHost
 * first, while the others call the static helpers directly.
 */
using Commons;
using Velio.Authentication;
using Velio.Debugging;
using Velio.MiniGames.Tutorial;
using Velio.RegionMap.Data;
using Velio.Utils;

namespace Velio.Ostel.Tests.Foundation;

public class UtilitiesTests
{
    [Fact]
    public void Json_takes_nulls_as_absent_and_is_lenient_about_scalars()
    {
        // The key "id" matches Id whatever its case, the number 7 becomes text and the text "2" a
        // number. A null name turns into an empty string, a null list item is dropped, and the
        // unknown key is ignored.
        var level = Json.Read<LevelData>("""{"id":7,"Name":null,"Ordering":"2","Description":["a",null],"Other":{}}""");
        Assert.Equal(("7", "", 2), (level.Id, level.Name, level.Ordering));
        Assert.Equal(["a"], level.Description);
        Assert.Equal(0, Json.Read<AuthData>("""{"ExpiresIn":null}""").ExpiresIn);
        // An enum may come as its number or its name; both forms must give the same value.
        foreach (var kind in new[] { "6", "\"EmailAddress\"" })
        {
            var field = Json.Read<RegistrationField>($$"""{"InputFieldTextType":{{kind}}}""");
            Assert.Equal(ContentType.EmailAddress, field.InputFieldTextType);
        }
    }

    /// <summary>
    /// Besides missing, null or cut-off text, these rows cover an array for a record, an object for
    /// a text, a number too large for an int, and half of a surrogate pair. TryRead answers false
    /// to each and does not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Id\":")]
    [InlineData("""{"Id":{}}""")]
    [InlineData("""{"Ordering":1e99}""")]
    [InlineData("""{"Id":"\ud800"}""")]
    public void Json_refuses_what_is_not_the_record(string? text) => Assert.False(Json.TryRead<LevelData>(text, out _));

    /// <summary>
    /// Both separators count on each platform, and whichever comes last ends the folder, which
    /// keeps it. A lone leading "/" is a folder of its own, but a lone leading backslash gives
    /// null, like a bare file name.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.json", "a/b/")]
    [InlineData("/c.json", "/")]
    [InlineData("a/b/", "a/b/")]
    [InlineData(@"C:\saves\c.json", @"C:\saves\")]
    [InlineData(@"a\b/c.json", @"a\b/")]
    [InlineData(@"a/b\c.json", @"a/b\")]
    [InlineData(@"\c.json", null)]
    [InlineData("c.json", null)]
    public void A_path_names_its_folder_up_to_its_last_separator(string path, string? folder) =>
        Assert.Equal(folder, FileHelper.FolderOf(path));

    [Fact]
    public void A_picture_is_read_from_its_name_and_never_written()
    {
        using var game = new HeadlessHost();
        var page = Json.Read<TutorialStepData>("""{"Description":"água","Image":"cast/capybara"}""");
        Assert.NotNull(page.Image);
        // The page holds an image, but writing leaves the key out. An object in place of a name
        // reads as no image.
        Assert.Equal("""{"Description":"água"}""", Json.Write(page));
        Assert.Null(Json.Read<TutorialStepData>("""{"Image":{"id":0}}""").Image);
    }

    /// <summary>
    /// Most refused rows break one rule: "Capivara!" lacks a digit, "Capivar44" a symbol, "Ca4!" is
    /// too short and "Capivaras4!" has 11 characters. "Á" does not count as an uppercase letter. A
    /// line break is accepted at the very end but not inside.
    /// </summary>
    [Theory]
    [InlineData("Capivar4!", true)]
    [InlineData("capivar4!", false)]
    [InlineData("CAPIVAR4!", false)]
    [InlineData("Capivara!", false)]
    [InlineData("Capivar44", false)]
    [InlineData("Ápivara4!", false)]
    [InlineData("Ca4!", false)]
    [InlineData("Capivaras4!", false)]
    [InlineData("Capivar4!\n", true)]
    [InlineData("Capi\nvar4!", false)]
    public void A_password_must_meet_every_rule(string password, bool passes)
    {
        var rules = new PasswordRequirements
        {
            MinLength = 8,
            MaxLength = 10,
            RequireLowercaseLetter = true,
            RequireUppercaseLetter = true,
            RequireNumbers = true,
            RequireSymbols = true,
        };
        Assert.Equal(passes, InformationValidator.ValidatePasswordSecurity(password, rules));
    }

    /// <summary>
    /// "Capivar4!" has 9 characters, enough for the minimum but over the maximum; the bounds are
    /// not swapped.
    /// </summary>
    [Fact]
    public void A_minimum_above_the_maximum_lets_no_password_pass() => Assert.False(
        InformationValidator.ValidatePasswordSecurity("Capivar4!", new PasswordRequirements { MinLength = 9, MaxLength = 8 }));

    [Fact]
    public void The_digest_is_lowercase_hex_over_ascii()
    {
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Crypto.SHA256Hash("abc"));
        // ASCII has no "á", so it is hashed as "?" and the two texts share a digest.
        Assert.Equal(Crypto.SHA256Hash("?gua"), Crypto.SHA256Hash("água"));
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        using var game = new HeadlessHost();
        // Three letters have 3! = 6 orders. With a fair shuffle, 100 tries miss one of them less
        // than once in a million runs.
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => string.Concat("abc".ToList().Shuffle())).Distinct().Count());
        Assert.Null(new List<string>().RandomElement());
    }

    [Fact]
    public void A_date_without_a_zone_is_utc_and_an_unreadable_one_is_the_minimum()
    {
        using var game = new HeadlessHost();
        Assert.Equal("2026-06-05T12:00:00", DateHelper.GetISOStringNow());
        // Comparing in UTC makes the result independent of the machine's time zone.
        Assert.Equal(Clock.UtcNow, DateHelper.IsoToDateTime("2026-06-05T12:00:00").ToUniversalTime());
        Assert.Equal(DateTime.MinValue, DateHelper.IsoToDateTime("soon"));
        Assert.True(game.HasLogged("failed to parse iso date soon"));
    }

    [Fact]
    public void A_full_stack_drops_its_oldest_item_and_lists_the_newest_first()
    {
        var stack = new LimitedStack<string>(3);
        foreach (var item in "a b c d".Split(' '))
            stack.Push(item);
        // The fourth push drops "a". Listing removes nothing, so the pops below still find all
        // three items, and a pop on the empty stack gives null.
        Assert.Equal(["d", "c", "b"], stack);
        Assert.Equal(("d", "c", "b", null), (stack.Pop(), stack.Pop(), stack.Pop(), stack.Pop()));
        Assert.Empty(stack);
    }

    [Fact]
    public void Diagnostics_follow_the_first_switch_of_their_category()
    {
        using var assets = new TempFolder();
        // Written before the host starts, so that it finds the switches. Type 1 appears twice and
        // its first entry, true, decides.
        assets.Write("VelioBase/DebugConfig.json",
            """{"IsVerbose":[{"Type":1,"Value":true},{"Type":1,"Value":false},{"Type":2,"Value":false}]}""");
        using var game = new HeadlessHost(assetFolder: assets.Path);
        foreach (var type in Enum.GetValues<DebugType>())
            DebugController.Log(type, "hello", LogType.Warning);
        // A level outside the enum logs nothing, so the API warning stays the single line.
        DebugController.Log(DebugType.API, "no such level", (LogType)7);
        Assert.Equal([(LogLevel.Warning, "[API] hello")], game.LogLines);
    }
}
