using Velio.Driver.Players;
using Velio.Navigation;

namespace Velio.Tools.Benchmarks;

/// <summary>Goes back and forth between the map and the minigames, and looks at what is left behind.</summary>
internal static class Growth
{
    private const int SceneChanges = 100;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Room for the driver's own records, and for the way the allocator's free space happens to lie.</summary>
    private const double ManagedNoise = 1;
    private const double ResidentNoise = 10;

    public static void Measure(Scorecard card)
    {
        using var game = new GameDriver();
        using var meter = new FrameMeter(game, (1280, 720));
        game.FrameSeconds = 0.1f;
        game.SignInAsNewPlayer();
        var levels = GameDriver.ShippedLevels().Where(level => MinigamePlayer.CycleGames.Contains(level.MiniGameType))
            .DistinctBy(level => level.MiniGameType).ToList();

        // The first rounds fill every cache.
        var before = AfterVisits(2 * levels.Count);
        var after = AfterVisits(SceneChanges / 2);
        card.Section($"Growth over {SceneChanges} scene changes");
        card.Add("Live objects", after.Managed - before.Managed, ManagedNoise, "MB");
        card.Add("Resident memory", after.Resident - before.Resident, ResidentNoise, "MB");

        (double Managed, double Resident) AfterVisits(int count)
        {
            for (var visit = 0; visit < count; visit++)
            {
                game.OpenLevel(levels[visit % levels.Count].Id);
                game.Router.NavigateTo(Routes.Map);
                game.UntilScreen(Routes.Map);
            }
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (managed / Megabyte, Environment.WorkingSet / Megabyte);
        }
    }
}
