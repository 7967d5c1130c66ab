/*
 * Checks that EnergyExpenseHandler takes energy before it runs an action, and what it does when
 * the balance is too low. Each test signs in first, then writes the balance straight into
 * UserGameData and counts how often the action ran.
 */
using Velio.Navigation;

namespace Velio.Ostel.Tests.Interface;

public sealed class EnergyExpenseTests
{
    [Fact]
    public void The_last_ten_energy_are_spent_and_the_action_waits_for_the_cost_to_be_seen()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        GameDataController.UserGameData.energy = 10;
        var runs = 0;

        Assert.True(EnergyExpenseHandler.Instance.TrySpendEnergyThenAction(Vector2.Zero, () => runs++));
        // The handler has already returned true and taken the energy, but at 0.7 s the action is
        // pending and input is blocked. By 0.85 s it has run and the button works again.
        game.Wait(0.7f);
        Assert.Equal((0, 0, "-10"), (GameDataController.UserGameData.energy, runs, game.TextOf("expenseText")));
        Assert.False(game.CanClick("SettingsButton"));

        game.Wait(0.15f);
        Assert.Equal(1, runs);
        Assert.True(game.CanClick("SettingsButton"));
    }

    [Fact]
    public void Too_little_energy_spends_nothing_and_offers_the_resource_games()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        // The cost is 10, so 9 is the highest balance that is refused.
        GameDataController.UserGameData.energy = 9;
        // Registers a screen under the resource games route, so that answering yes has somewhere
        // to lead.
        game.Router.RegisterToCachedScreens(game.Add(new Node("Menu")).AddComponent(new StandInMenu()));
        var runs = 0;

        Assert.False(EnergyExpenseHandler.Instance.TrySpendEnergyThenAction(Vector2.Zero, () => runs++));
        game.AnswerAlert("common_yes");

        Assert.Equal((9, 0), (GameDataController.UserGameData.energy, runs));
        Assert.Equal((Routes.ResourceGamesMenu, Routes.Map), (game.Screen, game.Router.GetLastScreenName()));
    }

    private sealed class StandInMenu() : Screen(Routes.ResourceGamesMenu);
}
