using Velio.Elements;
using Velio.Navigation;
using Velio.Transitions;
using Velio.Transitions.Models;

namespace Velio.Theme;

public static partial class Kit
{
    public const float ButtonHeight = 112;

    private const float SecondsPerTurn = 0.9f;

    /// <summary>A chunky button with a "Label", and an "Icon" before it when one is named.</summary>
    public static Node PillButton(string name, string? key, Tone? tone = null, float width = 440, string? icon = null)
    {
        var label = ButtonLabel("Label", key).Fill(new Insets(icon is null ? 30 : 104, 0, icon is null ? 30 : 40, 0));
        return ChunkyButton(name, tone ?? Tone.Leaf, width, ButtonHeight,
            icon is null ? [label] : [ButtonIcon(icon, 56).Pin(Anchor.Left, 36), label]);
    }

    /// <summary>A round button with an "Icon".</summary>
    public static Node IconButton(string name, string icon, Tone? tone = null, float size = ButtonHeight) =>
        ChunkyButton(name, tone ?? Tone.Water, size, size + 4, ButtonIcon(icon, 0.54f * size));

    /// <summary>The back button in its corner. Add <c>GoesBack</c> unless the screen wires it.</summary>
    public static Node BackButton(string name = "BackButton") =>
        IconButton(name, "back", Tone.Sun).Pin(Anchor.TopLeft, ScreenMargin, -ScreenMargin);

    /// <summary>The settings or pause button in its corner.</summary>
    public static Node CornerButton(string name, string icon) =>
        IconButton(name, icon).Pin(Anchor.TopRight, -ScreenMargin, -ScreenMargin);

    /// <summary>The button of a form: a <see cref="ButtonTextWithCallback"/>.</summary>
    public static Node BusyButton(string name, string key, Tone? tone = null, float width = 440) =>
        ChunkyButton(name, tone ?? Tone.Leaf, width, ButtonHeight,
            ButtonLabel("TextWithAlphaTransition", key).Fill(new Insets(30, 0))
                .With(new InterfaceTextAlphaTransition { AlphaTweenDetails = new AlphaTweenDetails(1, 0, Pace.Quick) }),
            Spinner(64, Color.White)
        ).With(new ButtonTextWithCallback());

    /// <summary>Underlined words that act as a quiet button.</summary>
    public static Node LinkButton(string name, string key, float width = 600) => Group(name,
        Label("Label", key, TypeSize.Small, Palette.Link, bold: true).OneLine().Fill()
            .Configure<Text>(text => text.IsUnderlined = true)
    ).Sized(width, 96).Pressable();

    /// <summary>A button of any shape and content in the kit's look. The content sits on its "Face".</summary>
    public static Node ChunkyButton(string name, Tone tone, float width, float height, params IEnumerable<Node> content)
    {
        var radius = Math.Min(Math.Min(width, height) / 2, ButtonHeight / 2 + 12);
        var (lip, face) = (Outlined(tone.Lip, radius), new Box { CornerRadius = radius - OutlineWidth });
        var gloss = Gloss(new Insets(0.56f * radius, 7, 0.56f * radius, height - 40), alpha: 0.3f);
        var shadow = new Box { Color = Palette.Shadow, CornerRadius = radius, Margin = new(2, 8, -4, -8), CatchesPointer = true };
        return new Node(name).Sized(width, height).With(shadow, lip)
            .Holding(Group("Face").Fill(Inside(lip: 11)).With(face, gloss).Holding(content).As(out var top))
            .With(new Button(), new ButtonLook { Lip = lip, Face = face, Top = top, Tone = tone }, new FocusRing(radius));
    }

    /// <summary>The busy spinner, named "ActivityIndicator". It shows once enabled.</summary>
    public static Node Spinner(float size, Color color)
    {
        var icon = Icon("spinner", size, color);
        var turn = new RotationTransitionDetails(-360, SecondsPerTurn, Ease.Linear);
        var spinner = Group("ActivityIndicator", icon).Sized(size).Pops(Pace.Quick);
        // The spin turns the spinner itself, which its end switches off only once it has shrunk away: a spin that
        // switched off the icon would leave the next grow-in empty.
        return spinner.With(
            new InterfaceSpinTransition { Container = spinner, RotationDetails = turn },
            new ActivityIndicator { Icon = icon.Get<Image>() });
    }

    /// <summary>A ring that turns for as long as it is shown.</summary>
    public static Node TurningRing(float size, Color color) =>
        Icon("spinner", size, color, "Ring").With(new Turning(SecondsPerTurn));

    /// <summary>A fading cover that says "loading" and swallows the pointer.</summary>
    public static Node LoadingOverlay(string name = "LoadingOverlay") => Dim(name).Fades().Holding(
        TurningRing(130, Color.White).At(0, 50),
        Lettering("LoadingText", "common_loading", TypeSize.Heading).At(0, -80));

    extension(Node node)
    {
        /// <summary>Makes a picture or a card a <see cref="Button"/> that swells on hover and gives way to a press.</summary>
        public Node Pressable() => node.With(new HitArea(), new Button(), new PressLook(), new FocusRing(28));

        /// <summary>Plays the click sound, for buttons whose listener plays none.</summary>
        public Node Clicks() => node.With(new ClickSound());

        public Node Opens(string route) => node.With(new ButtonNavigation { NavigateTo = route });

        public Node GoesBack() => node.With(new ButtonGoBack());
    }

    private static Node ButtonLabel(string name, string? key) => Label(name, key, TypeSize.Button, bold: true).OneLine();

    /// <summary>An icon over its own shadow, which keeps white clear of a bright face.</summary>
    private static Node ButtonIcon(string icon, float size) => Group("Badge",
        Icon(icon, size, name: ButtonLook.IconShadowName).At(1.5f, -3),
        Icon(icon, size)).Sized(size);
}
