/*
 * Plays the real executable on a virtual display and compares its window with a headless twin in
 * the test process. Play sends each click and key to the window and does the equivalent in the
 * twin, then UntilDrawnAlike waits until both look the same. The twin has to reach a screen first,
 * because it supplies the expected picture and the places to click. Two further tests check that a
 * game that cannot start ends with code 1 and one line.
 */
using Velio.Navigation;

namespace Velio.Desktop.Tests;

/// <summary>Plays the real window beside a headless twin, which tells where to click and what must be drawn.</summary>
[Trait("Needs", "Display")]
public sealed class WindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_window_shows_what_is_clicked_and_typed_when_drawn_by_the_CPU() => Play("cpu");

    [WindowFact]
    public void The_window_shows_what_is_clicked_and_typed_when_drawn_by_OpenGL() => Play("gpu");

    [WindowFact]
    public void Without_a_display_the_game_says_so()
    {
        using var game = new GameProcess(display: null, _data.Path);

        AssertRefuses(game, "no display");
    }

    [WindowFact]
    public void A_back_end_that_cannot_start_ends_the_game_with_one_message()
    {
        _data.Write("backend.db", "This is no database, however long one looks at it.");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);

        AssertRefuses(game, "backend.db");
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private void Play(string renderer)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path, "--renderer", renderer);
        using var twin = new GameDriver(locale: null);

        twin.UntilScreen(Routes.PickLanguage);
        // Over a full window of 921,600 pixels, 5 per mille lets 4,608 differ.
        UntilDrawnAlike(display, twin.Stage.Root, mismatchesPerMille: 5);
        Click(display, twin, "pt-BR");

        twin.UntilScreen(Routes.Login);
        UntilDrawnAlike(display, twin.Stage.Root, mismatchesPerMille: 5);
        Click(display, twin, "UserIdInput");
        var input = Keyboard.Current.Selected!;
        UntilDrawnAlike(display, input, mismatchesPerMille: 0);

        // The dead tilde joins the next key, which gives "joão". Select all, copy, End and paste
        // double it to "joãojoão", and BackSpace takes the last letter. The twin simply types the
        // result.
        display.Press("j", "o", "dead_tilde", "a", "o", "ctrl+a", "ctrl+c", "End", "ctrl+v", "BackSpace");
        twin.Type("joãojoã");
        Assert.Equal("joãojoã", input.Get<TextInput>().Value);
        UntilDrawnAlike(display, input, mismatchesPerMille: 0);

        Assert.Equal((0, ""), game.Terminate());
        // Read after the game has ended, to show that the chosen language was stored.
        Assert.Contains("pt-BR", File.ReadAllText(Path.Combine(_data.Path, StoredSettings.FileName)));
    }

    private static void Click(VirtualDisplay display, GameDriver twin, string name)
    {
        // The window is clicked first, since the position is taken from the twin and its own click
        // may change the screen.
        display.Click(ToPixel(HeadlessHost.Aim(twin.Find(name))!.Value));
        twin.Click(name);
        twin.Settle();
    }

    private static Vector2 ToPixel(Vector2 point)
    {
        var fromBottom = Stage.Current.CanvasToScreen(point);
        // The canvas counts upwards from the bottom and the display downwards from the top: 700
        // from the bottom becomes 20.
        return fromBottom with { Y = VirtualDisplay.Height - fromBottom.Y };
    }

    /// <summary>Waits until the window looks like the twin within an object's rectangle.</summary>
    private static void UntilDrawnAlike(VirtualDisplay display, Node node, int mismatchesPerMille)
    {
        const int Noticeable = 64;
        // Captured once, as the twin stands still while the window catches up.
        using var picture = Renderer.Capture();
        var expected = picture.ToRgba();
        // The flip swaps the vertical order, so the rows below run from high.Y to low.Y.
        var (low, high) = (ToPixel(node.WorldRect.Min), ToPixel(node.WorldRect.Max));
        // Offsets of the first byte of each pixel, four bytes apiece: x 2 on row 1 is at (1280 +
        // 2) * 4 = 5128.
        var pixels = (from y in Enumerable.Range((int)high.Y, (int)(low.Y - high.Y))
                      from x in Enumerable.Range((int)low.X, (int)(high.X - low.X))
                      select (y * VirtualDisplay.Width + x) * 4).ToList();

        Patience.Until(() =>
        {
            var drawn = display.CaptureRgba();
            var mismatches = pixels.Count(at => Differs(at) || Differs(at + 1) || Differs(at + 2));
            // The division rounds down, so an object of fewer than 200 pixels gets no tolerance at
            // 5 per mille.
            return mismatches <= pixels.Count * mismatchesPerMille / 1000;

            bool Differs(int at) => Math.Abs(drawn[at] - expected[at]) > Noticeable;
        }, $"\"{node.Name}\" looks in the window as it does headless");
    }
}
