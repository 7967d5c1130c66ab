/*
 * Checks what the user controller keeps when the back end refuses a change. Watched stories and
 * the avatar are kept in spite of a refusal, while an email address is not. A further test looks
 * at the avatar catalogue: its fallback sprite and its choice of entries by gender.
 */
using Velio.Avatar;

namespace Velio.Ostel.Tests.PlayerData;

public class UserControllerTests
{
    private static UserController User => UserController.Instance;

    [Theory]
    [InlineData("Initial", "PATCH /story", "")]
    [InlineData("Final", "PATCH /story/final", "")]
    [InlineData("NavigationTutorial", "PATCH /tutorialOverview", "")]
    [InlineData("initial", "POST /watchedMinigameTut", """{"userId":"ana","watchedMinigameTutorials":["initial"]}""")]
    public void A_story_is_reported_once_even_when_the_report_fails(string storyId, string call, string body)
    {
        using var game = SmallMap.Start();
        game.Refuse("");
        game.Await(User.CompleteStoryTelling(storyId));
        // The second completion sends nothing although the first report was refused, because the
        // story already counts as seen.
        game.Await(User.CompleteStoryTelling(storyId));
        Assert.Equal([call], game.Calls);
        Assert.Equal([body], game.Network.BodiesSentTo(""));
        var seen = User.OverviewData;
        Assert.Equal((storyId == "Initial", storyId == "Final", storyId == "NavigationTutorial"),
            (seen.haveWatchedStorytelling, seen.haveWatchedFinalStorytelling, seen.haveWatchedOverviewTutorial));
    }

    [Fact]
    public void A_refused_look_stays_but_a_refused_email_does_not()
    {
        using var game = SmallMap.Start();
        game.Refuse("");
        var (look, callbacks) = (new AvatarCustomization { Gender = Gender.Male, SkinId = "2" }, 0);
        // A default avatar with false sends no request: the two updates lead to a single body,
        // that of the new look, and a single callback.
        game.Await(User.UpdateAvatarData(new AvatarCustomization(), false, () => callbacks++));
        game.Await(User.UpdateAvatarData(look, true, () => callbacks++));
        Assert.Equal((look, true, 1), (User.AvatarData, User.AvatarCompleted, callbacks));
        Assert.Equal(
            ["""{"userId":"ana","avatarData":{"Gender":1,"SkinId":"2","HairId":"","ClothesId":"","AccessoriesId":""}}"""],
            game.Network.BodiesSentTo("/avatar"));

        Assert.False(game.Await(User.UpdateEmail("new@example.org")));
        Assert.Null(User.PersonalData.userEmail);
    }

    [Fact]
    public void The_catalogue_falls_back_only_for_unknown_ids_and_draws_within_a_genders_entries()
    {
        using var game = new HeadlessHost();
        var catalogue = AvatarData.Instance;
        // Covers each shipped hair, clothes and skin entry, as one without a sprite would
        // otherwise show up only when a player picks it.
        Assert.All(catalogue.Hair.Concat(catalogue.Clothes).Concat(catalogue.Skins), entry => Assert.NotNull(entry.Sprite));
        Assert.Same(catalogue.FallbackHairSprite, catalogue.GetHairSprite("?"));
        Assert.NotSame(catalogue.FallbackHairSprite, catalogue.GetHairSprite(catalogue.Hair[^1].Id));

        AvatarSpriteData[] dresses = [new() { Id = "dress", GenderRestriction = GenderRestriction.FemaleOnly }];
        // GetValues lists genders by their number, and the first is the one allowed to wear the
        // dress. The other two get no id from the list instead of an entry barred to them.
        Assert.Equal(["dress", "", ""],
            Enum.GetValues<Gender>().Select(gender => catalogue.GetRandomComponentOfListForGender(dresses, gender)));
    }
}
