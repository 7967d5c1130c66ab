namespace Velio.Driver.Monkeys;

/// <summary>One random action at a time, through the pointer, the keyboard and the window alone.</summary>
internal sealed class RandomInput(GameDriver game, Random dice, Diary diary)
{
    /// <summary>Past the half of a token's life, at which the session renews it.</summary>
    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(31);

    private const float AwakeAtLeast = 2.5f;

    private static readonly string[] Texts =
    [
        GameDriver.PlayerId, "ana@example.org", "a", " ", "123456", "senha1234", "Ação, coração!", "<b>{0}</b> <color=",
        "../..%2F?#", "\"'; --\\", "🐢👩🏽‍🌾", "e\u0301\u200d", "שלום", "one\ntwo\tthree", new('W', 300),
    ];

    private readonly Dictionary<string, int> _timesAimedAt = [];

    private (int Weight, Action Act)[] Actions => field ??=
    [
        (420, Click), (90, DoubleClick), (70, ClickTwoAtOnce), (80, ClickAnywhere), (90, Drag), (30, Hold), (40, Wheel),
        (100, PressKey), (40, Type), (15, Resize), (20, Idle), (dice.Pick(2, 20, 120), Sleep),
    ];

    public void Act()
    {
        dice.PickWeighted(Actions, action => action.Weight).Act();
        // Often too soon for a transition to end, and sometimes within the same frame.
        game.Wait(dice.Pick(0, 0.03f, 0.1f, 0.2f, 0.4f, 0.7f));
    }

    private void Click() => Tap(Aim("click"));

    private void DoubleClick()
    {
        var point = Aim("double click");
        Tap(point);
        game.Wait(dice.Pick(0, 0.03f, 0.1f, 0.25f));
        Tap(point);
    }

    /// <summary>The second click goes where a control was before the first had its effect.</summary>
    private void ClickTwoAtOnce()
    {
        var (first, second) = (Aim("click"), Aim("and at once"));
        Tap(first);
        game.Wait(dice.Pick(0, 0.03f, 0.1f));
        Tap(second);
    }

    private void ClickAnywhere() => Tap(Anywhere("click"));

    private void Drag() => game.Drag(Aim("drag from"), dice.OneIn(3) ? Aim("to") : Anywhere("to"), dice.Between(0.05f, 0.6f));

    /// <summary>The button stays down through whatever comes next, until a click or a drag lets it go.</summary>
    private void Hold()
    {
        Pointer.Current.Move(Aim("hold"));
        Pointer.Current.Press();
        if (dice.OneIn(2))
            Pointer.Current.Move(Anywhere("and pull to"));
    }

    private void Wheel()
    {
        Pointer.Current.Move(Aim("wheel over"));
        Pointer.Current.Wheel(new Vector2(dice.Next(-1, 2), dice.Between(-10, 10)));
    }

    private void PressKey()
    {
        var key = dice.OneIn(2) ? dice.Pick(Key.Tab, Key.Enter, Key.Space) : dice.Pick(Enum.GetValues<Key>());
        var modifiers = dice.OneIn(2) ? KeyModifiers.None : (KeyModifiers)dice.Next(4);
        diary.Note(game, $"key {key} with {modifiers} on {Keyboard.Current.Selected?.Path ?? "nothing"}");
        Keyboard.Current.Press(key, modifiers);
    }

    private void Type()
    {
        if (!Keyboard.Current.WantsText && Target.InReach().FindAll(IsInput) is { Count: > 0 } inputs)
            Tap(dice.Pick(inputs).Point);
        var text = dice.Pick(Texts);
        diary.Note(game, $"type \"{text[..Math.Min(text.Length, 30)].ReplaceLineEndings(" ")}\"");
        Keyboard.Current.Type(text);

        static bool IsInput(Target target) => target.Node.TryGet<TextInput>() is not null;
    }

    private void Resize()
    {
        var (width, height) = dice.OneIn(10)
            ? dice.Pick((1, 1), (2560, 1080), (1920, 1080))
            : (dice.Next(320, 1100), dice.Next(240, 700));
        diary.Note(game, $"resize to {width}x{height}");
        game.Stage.Resize(width, height);
    }

    private void Idle()
    {
        var seconds = dice.Pick(2, 3, 5, 30);
        diary.Note(game, $"idle for {seconds} s");
        game.Wait(seconds);
    }

    private void Sleep()
    {
        diary.Note(game, "the device sleeps");
        game.WallClock.Advance(Nap);
        // Awake long enough for the heartbeat to see the clock. Two naps with none between outlast a token, and the
        // game rightly logs the save that the back-end then refuses.
        game.Wait(dice.Between(AwakeAtLeast, AwakeAtLeast + 3));
    }

    private static void Tap(Vector2 point)
    {
        Pointer.Current.Move(point);
        Pointer.Current.Press();
        Pointer.Current.Release();
    }

    /// <summary>Prefers what has been tried least, which leads deeper than going back and forth between two screens.</summary>
    private Vector2 Aim(string verb)
    {
        if (Target.InReach() is not { Count: > 0 } targets)
            return Anywhere(verb);
        var target = dice.PickWeighted(targets, target => 1.0 / (1 + 3 * _timesAimedAt.GetValueOrDefault(target.Path)));
        _timesAimedAt[target.Path] = _timesAimedAt.GetValueOrDefault(target.Path) + 1;
        diary.Note(game, $"{verb} {target.Path}");
        return target.Point;
    }

    /// <summary>A point of the window, or a little outside it.</summary>
    private Vector2 Anywhere(string verb)
    {
        var point = game.Stage.Size * new Vector2(dice.Between(-0.55f, 0.55f), dice.Between(-0.55f, 0.55f));
        diary.Note(game, $"{verb} {point.X:0}, {point.Y:0}");
        return point;
    }
}
