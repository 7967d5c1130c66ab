/*
 * Drives the profile and credits screens through a simulated game and compares the credits list
 * with the package list of the repository. The tests that need the game build their own
 * GameDriver, sign in a new player and then move by node names, so no game is shared between them.
 * The package test starts no game: it reads CreditList directly and sets it against
 * Directory.Packages.props.
 */
using System.Xml.Linq;
using Velio.Navigation;
using Velio.Navigation.Credits;

namespace Velio.Ostel.Tests.Account;

public sealed class ProfileTests
{
    /// <summary>
    /// Blanks around the stored address do not make it a new one, so nothing is sent; a change of
    /// case alone does, and goes out once. An empty entry is also sent once, but the stored address
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(" ana@example.org ", "email_has_not_changed", 0, "ana@example.org")]
    [InlineData("Ana@example.org", "save_success", 1, "Ana@example.org")]
    [InlineData("", "save_fail", 1, "ana@example.org")]
    public void Saving_the_e_mail_says_what_happened(string typed, string outcome, int requests, string stored)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.Click("ProfileButton");

        game.Fill("UserId", typed);
        game.Press(Key.Enter);

        Assert.Equal(GameDriver.Localized($"profile_screen_alert_msg_{outcome}"), game.UntilAlert().Description);
        Assert.Equal(requests, game.Network.BodiesSentTo("/profile/email").Count);
        game.AnswerAlert();
        // Leaving and reopening shows the stored address instead of the typed one. The untouched
        // field must then count as unchanged.
        game.Click("Profile/BackButton");
        game.UntilScreen(Routes.Map);
        game.Click("ProfileButton");
        Assert.Equal(stored, game.Find("UserId").Get<TextInput>().Value);
        game.Click("SaveButton");
        Assert.Equal(GameDriver.Localized("profile_screen_alert_msg_email_has_not_changed"), game.UntilAlert().Description);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_administrator_is_offered_the_third_party_users(bool isFirstAccount)
    {
        using var game = new GameDriver();
        // An account made beforehand turns the signed-in player into the second one, who gets no
        // AdminButton.
        if (!isFirstAccount)
            game.CreateAccount("bia");
        game.SignInAsNewPlayer();

        game.Click("ProfileButton");
        game.UntilScreen(Routes.Profile);

        Assert.Equal(isFirstAccount, game.IsShowing("AdminButton"));
    }

    [Fact]
    public void The_credits_open_at_their_top_even_when_left_in_mid_scroll()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.Click("SettingsButton");
        game.Click("CreditsButton");
        game.UntilScreen(Routes.Credits);
        // Taken once and read again after the return, so both assertions concern the same node.
        var scroll = game.Find("CreditsScroll").Get<ScrollView>();
        game.Drag(new Vector2(0, -300), new Vector2(0, 300));
        Assert.True(scroll.Offset > 0);

        game.Click("Credits/BackButton");
        game.Click("CreditsButton");
        game.UntilScreen(Routes.Credits);

        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void Every_package_is_in_the_credits()
    {
        // One credit can name several works, as in "A, B", so each is split into single names
        // before the lookup.
        var credited = CreditList.Sections.SelectMany(section => section.Credits)
            .SelectMany(credit => credit.Work.Split(", ")).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var packages = XDocument.Load(Path.Combine(Repository.Root, "Directory.Packages.props"))
            .Descendants("PackageVersion").Attributes("Include").Select(id => id.Value).ToList();

        // A package may be credited by its family: "SkiaSharp" stands for "SkiaSharp.HarfBuzz" too.
        Assert.NotEmpty(packages);
        Assert.DoesNotContain(packages, id => !credited.Contains(id) && !credited.Contains(id.Split('.')[0]));
    }
}
