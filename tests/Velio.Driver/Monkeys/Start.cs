/*
 * Pairs a scene with a career to give the states a round can begin in. Open builds a driver and
 * hands it to Reach, which creates the accounts, signs in and opens a level, in that order, as
 * each step rests on the one before. The auth scene stops after the accounts, so nobody is signed
 * in there.
 */
using Velio.RegionMap.Data;
using static Velio.Navigation.NavigationDefinition;

namespace Velio.Driver.Monkeys;

internal enum Career
{
    New,
    HalfWay,
    Finished,
}

/// <summary>Where a round begins: a scene, and how far the account has come.</summary>
internal sealed record Start(string Scene, Career Career)
{
    private static readonly List<LevelData> Levels = GameDriver.ShippedLevels();

    /// <summary>Every scene with every career. The map holds most of the screens, so it comes up most often.</summary>
    public static IReadOnlyList<Start> All { get; } =
    [
        .. from career in Enum.GetValues<Career>()
           from minigame in Levels.Select(level => level.MiniGameType).Except([LevelTypes.Context]).Index()
           from scene in (string[])[minigame.Item, minigame.Index % 4 == 0 ? AuthScene : MapScene]
           select new Start(scene, career),
    ];

    public GameDriver Open(Random dice)
    {
        var isFirstStart = this is (AuthScene, Career.New);
        var game = new GameDriver(isFirstStart ? null : dice.Pick("pt-BR", "en-US"), seed: dice.Next());
        try
        {
            Reach(game, dice);
            return game;
        }
        catch
        {
            // When Reach throws, the caller never receives the driver and so could not dispose of
            // it.
            game.Dispose();
            throw;
        }
    }

    public override string ToString() => $"the {Scene} scene with a {Career} account";

    private void Reach(GameDriver game, Random dice)
    {
        // The upper bound of Next is exclusive: with 10 levels HalfWay wins 1 to 9, so it stays
        // apart from New and Finished.
        var won = Career switch { Career.New => 0, Career.HalfWay => dice.Next(1, Levels.Count), _ => Levels.Count };
        game.CreateAccount(storiesSeen: won > 0, avatarCompleted: won > 0, levelsCompleted: won);
        game.CreateThirdPartyAccount("bia", "Bia Souza");
        if (Scene == AuthScene)
            return;
        game.SignIn();
        if (Scene != MapScene)
            game.OpenLevel(dice.Pick([.. Levels.Where(level => level.MiniGameType == Scene)]).Id);
    }
}
