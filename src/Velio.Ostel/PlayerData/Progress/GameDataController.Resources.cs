/*
 * Changes coins and energy in the live record first and then reports the new totals, not the
 * increments. A change that leaves energy as it was sends nothing.
 */
using Velio.Network;

namespace Velio;

public static partial class GameDataController
{
    /// <summary>The first star is worth this, the second twice this and the third three times.</summary>
    private const int CoinsPerStar = 25;

    private static string UserId => APIController.AuthenticationState.UserIdentification;

    /// <summary>Changes the coins at once, never below none, and reports the totals. A failed report undoes nothing.</summary>
    public static async Task AddOrRemoveCoins(int coinsIncrement)
    {
        if (coinsIncrement == 0)
            return;
        var record = UserGameData;
        // Spending 30 with 20 held leaves 0. The earned total takes gains alone, so spending never
        // lowers it.
        record.coins = Math.Max(0, record.coins + coinsIncrement);
        record.totalEarnedCoins += Math.Max(0, coinsIncrement);
        await UserCoinsAPI.UpdateCoins(UserId, record.coins, record.totalEarnedCoins);
    }

    /// <summary>
    /// Pays just for stars not held before: going from 1 to 3 gives 50 + 75 = 125. A repeat gives
    /// 0, and stars beyond the third add nothing.
    /// </summary>
    public static int CalculateCoinAwardForLevelCompletion(int previousCompletionStarAmount, int newCompletionStarAmount) =>
        Enumerable.Range(1, FullStars)
            .Where(star => star > previousCompletionStarAmount && star <= newCompletionStarAmount)
            .Sum(star => CoinsPerStar * star);

    public static bool HasEnoughEnergyForAGame() => UserGameData.energy >= UserGameData.ENERGY_SPENT_PER_GAME;

    public static bool IsEnergyAtMaximum() => UserGameData.energy >= UserGameData.MAX_ENERGY;

    /// <summary>
    /// Does not ask HasEnoughEnergyForAGame: with 4 energy left, this drops it to 0.
    /// </summary>
    public static void SpendEnergyForOneGame() => UpdateEnergy(-UserGameData.ENERGY_SPENT_PER_GAME).Forget();

    public static async Task UpdateEnergy(int energyIncrement)
    {
        if (energyIncrement == 0 || !UserGameData.IncrementUserEnergy(energyIncrement))
            return;
        // The total is read after the clamp to 0 and 100, so 95 plus 10 is reported as 100.
        await (energyIncrement < 0
            ? UserEnergyAPI.SpendEnergy(UserId, UserGameData.energy)
            : UserEnergyAPI.RechargeEnergy(UserId, UserGameData.energy));
    }
}
