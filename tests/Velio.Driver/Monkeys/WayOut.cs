/*
 * Searches by weighted random clicks for a screen where the player can go on, and throws when the
 * step limit passes without one. Prove lets go of the pointer, waits out a pause between cycles,
 * then alternates StaysOut, which tests the goal, with TryAnExit, which makes one click.
 * CheckArrival then looks for leftover screens and a session that does not fit the screen. The
 * trail is a diary of the search alone, kept for the failure message.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Navigation.Auth;
using Velio.Network;

namespace Velio.Driver.Monkeys;

/// <summary>Shows that the game is in no dead end, by clicking a way to a working home map or sign-in screen.</summary>
internal sealed class WayOut(GameDriver game, Random dice, Diary diary)
{
    private const int MostSteps = 400;

    /// <summary>Longer than any feedback, countdown or entrance between two cycles.</summary>
    private const float LongestInterlude = 20;

    /// <summary>What a lost player tries first, by a part of its name. Any other control gets its turn, but rarely.</summary>
    private static readonly (string Name, double Weight)[] Exits =
    [
        ("Quit", 3000), ("Back", 300), ("Skip", 300), ("Next", 300), ("Continue", 300), ("Exit", 300), ("Alert", 100),
        ("Pause", 100), ("Save", 100), ("Card", 30), ("Logout", 0.01), ("Delete", 0.01), ("Exclude", 0.01),
    ];

    private bool IsOut => !game.IsLoading && !game.HasAlert && game.Router.CurrentScreen switch
    {
        LoginScreen login => !login.AuthButton.PerformingOperation && game.CanClick("AuthButton"),
        { ScreenName: Routes.Map } => game.CanClick("OnboardingArea") && game.CanClick("SettingsButton"),
        _ => false,
    };

    public void Prove()
    {
        diary.Note(game, "look for the way out");
        // Random input may have left the button held down, which would spoil the first click of
        // the search.
        Pointer.Current.Release();
        if (game.Router.CurrentScreen is CycleMinigame cycles)
        {
            game.Until(() => cycles.IsRunning || game.IsSpeakerOpen || game.HasAlert || game.Router.CurrentScreen != cycles,
                LongestInterlude, "a minigame that goes on");
        }
        var trail = new Diary(length: 8);
        for (var step = 0; !StaysOut(); step++)
        {
            if (step == MostSteps)
                throw new DriverException($"A dead end on \"{game.Screen}\". The search for a way out ended with:\n{trail}");
            TryAnExit(trail);
        }
        CheckArrival();
    }

    /// <summary>
    /// The goal must hold both before and after the game settles, so a screen that is usable only
    /// in passing does not count.
    /// </summary>
    private bool StaysOut()
    {
        var wasOut = IsOut;
        game.Settle();
        return wasOut && IsOut;
    }

    private void TryAnExit(Diary trail)
    {
        // On a sign-in screen that is not ready yet, a click could lead off into registration, so
        // the step is spent without one and the next StaysOut looks again.
        var isSigningIn = game.Screen == Routes.Login && !game.HasAlert && game.CanClick("RegisterButton");
        if (IsOut || isSigningIn || Target.InReach() is not { Count: > 0 } targets)
        {
            trail.Note(game, "wait");
            return;
        }
        var exit = dice.PickWeighted(targets, WeightOf);
        trail.Note(game, $"click {exit.Path}");
        game.ClickAt(exit.Point);
    }

    /// <summary>
    /// The first entry contained in the name decides, with case respected: "QuitBackButton" weighs
    /// 3000, not 300. A name with no match weighs 1, still a hundred times more than "Logout".
    /// </summary>
    private static double WeightOf(Target target) =>
        Exits.FirstOrDefault(exit => target.Node.Name.Contains(exit.Name), (Name: "", Weight: 1)).Weight;

    /// <summary>
    /// An inactive node or a group with zero alpha hides its whole subtree; otherwise one visible
    /// graphic at any depth is enough.
    /// </summary>
    private static bool IsDrawn(Node node) => node.IsActive && node.TryGet<CanvasGroup>() is not { Alpha: 0 }
        && (node.Components.Any(part => part is Graphic { IsVisible: true, Alpha: > 0 }) || node.Children.Any(IsDrawn));

    private void CheckArrival()
    {
        var others = game.Stage.Scene.Children.Where(IsDrawn).Select(root => root.TryGet<Screen>());
        if (others.FirstOrDefault(screen => screen is not null && screen != game.Router.CurrentScreen) is { } leftOver)
            throw new DriverException($"\"{leftOver.ScreenName}\" still shows on \"{game.Screen}\".");
        var session = APIController.AuthenticationState;
        if (game.Screen == Routes.Login && session.sessionControl is not null)
            throw new DriverException("A session is still open on the sign-in screen.");
        var cannotSave = session is { sessionControl: null } or { UserIdentification: "" } or { authData.IdToken: null or "" };
        if (game.Screen == Routes.Map && cannotSave)
            throw new DriverException("The map shows without a session that could save.");
    }
}
