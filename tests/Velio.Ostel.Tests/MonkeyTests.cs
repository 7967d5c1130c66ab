/*
 * Runs the monkey, which plays the game with random actions, and checks that it stays clean on the
 * real game and notices planted defects. The first test plays four rounds and expects no failures;
 * the others plant a broken button, a screen-wide veil or a lost star through FailureAfter and
 * expect exactly one. The fixed Seed makes a run repeatable.
 */
using Velio.Driver.Monkeys;

namespace Velio.Ostel.Tests;

public class MonkeyTests
{
    private const int Seed = 1;
    private const int OnTop = 1000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_play_meets_no_exception_and_no_dead_end_and_loses_no_star(bool faults)
    {
        var report = Monkey.Play(Seed, 4 * Monkey.ActionsPerRound, faults);

        Assert.True(report.Failures.Count == 0, string.Join("\n\n", report.Failures));
        Assert.InRange(report.Screens.Count, 10, int.MaxValue);
        // Works both ways: requests must be spoiled when faults are on, and none may be when they
        // are off.
        Assert.Equal(faults, report.RequestsSpoiled > 0);
    }

    [Fact]
    public void An_exception_is_reported_with_the_same_actions_every_time()
    {
        string[] reports = [FailureAfter(BreakAButton, actions: 150), FailureAfter(BreakAButton, actions: 150)];

        Assert.Contains("The button broke.", reports[0]);
        // Only the part after the marker, the list of actions, has to be the same in both runs;
        // the text before it is not compared.
        Assert.Equal(reports[0].Split("The last actions:")[1], reports[1].Split("The last actions:")[1]);

        static void BreakAButton(GameDriver game)
        {
            var (button, clicks) = (new Button(), 0);
            game.Stage.Keep(new Node("Broken") { SizeDelta = new(40, 40) }.With(new HitArea(), button), OnTop);
            // Four clicks pass and the fifth throws, so the failure comes after some history. The
            // conditional is there because a throw can stand in it as an expression.
            button.Clicked += () => _ = ++clicks < 5 ? 0 : throw new InvalidOperationException("The button broke.");
        }
    }

    /// <summary>
    /// The veil fills the stage with a hit area above everything else, so no tap gets through to
    /// the game.
    /// </summary>
    [Fact]
    public void A_dead_end_is_found() =>
        Assert.Contains("A dead end", FailureAfter(game => game.Stage.Keep(new Node("Veil").Fill().With(new HitArea()), OnTop)));

    [Fact]
    public void A_star_that_never_reaches_the_back_end_is_found()
    {
        Assert.Contains("lacks stars", FailureAfter(_ => EarnAStarAndLoseIt().Forget()));

        static async Task EarnAStarAndLoseIt()
        {
            // The pauses give the run time to see the star before it is taken away again.
            await Clock.Delay(0.1f);
            GameDataController.UserGameData.AddLevelComplete("1", 9);
            await Clock.Delay(0.1f);
            GameDataController.UserGameData.levelsCompleted.Clear();
        }
    }

    private static string FailureAfter(Action<GameDriver> plant, int actions = 20) =>
        Assert.Single(Monkey.Play(Seed, actions, faults: true, plant).Failures);
}
