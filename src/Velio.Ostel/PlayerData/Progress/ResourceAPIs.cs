namespace Velio;

/// <summary>Reports the coin totals; true when the back-end took them.</summary>
public static class UserCoinsAPI
{
    public const string COINS_UPDATE_PATCH = "/coins";

    public static Task<bool> UpdateCoins(string userId, int newCoinsTotal, int totalEarnedCoins) =>
        GameService.Patch(COINS_UPDATE_PATCH, new CoinsRequestData(userId, newCoinsTotal, totalEarnedCoins));

    private sealed record CoinsRequestData(string userId, int coinsAmount, int totalEarnedCoins);
}

/// <summary>Reports the energy total; true when the back-end took it.</summary>
public static class UserEnergyAPI
{
    public const string ENERGY_SPEND_PATCH = "/energy";
    public const string ENERGY_RECHARGE_POST = "/energy/recharge";

    public static Task<bool> SpendEnergy(string userId, int newEnergyTotal) =>
        GameService.Patch(ENERGY_SPEND_PATCH, new EnergyRequestData(userId, newEnergyTotal));

    /// <summary>The body carries the total, so a recharge is reported just as a spend is.</summary>
    public static Task<bool> RechargeEnergy(string userId, int newEnergyTotal) => SpendEnergy(userId, newEnergyTotal);

    private sealed record EnergyRequestData(string userId, int energyAmount);
}
