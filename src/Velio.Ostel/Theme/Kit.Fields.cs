/*
 * Builds the kit's inputs, sliders, scrollers, page dots and hints. The public methods assemble
 * nodes and hand the controls the parts they drive, such as a caption, a fill or a thumb. Text
 * inputs go through BareInput, which shares its FieldFrame with the dropdown; sliders and progress
 * bars share Track; combo boxes and dropdowns share the list from Options, which is itself a
 * Scroller.
 */
using Velio.Elements;
using Velio.Localization;
using Velio.Transitions;

namespace Velio.Theme;

public static partial class Kit
{
    /// <summary>
    /// The height of a one-line field and also the limit above which BareInput makes an input
    /// multi-line.
    /// </summary>
    public const float FieldHeight = 100;

    private const float FieldRadius = 26;
    private const float OptionHeight = 96;
    /// <summary>
    /// Width kept free for the bar, which is 18 thick, so 16 remain between it and the content.
    /// </summary>
    private const float ScrollbarRoom = 34;

    /// <summary>A text input with its <see cref="SimpleInputElement"/>; given more height, it takes many lines.</summary>
    public static Node InputField(
        string name, string? placeholderKey, float width = 720, string? icon = null, float height = FieldHeight) =>
        BareInput(name, placeholderKey, width, icon, height).With(new SimpleInputElement());

    /// <summary>A text input that suggests options, with its <see cref="ComboBoxInputElement"/>.</summary>
    public static Node ComboField(string name, string? placeholderKey, float width = 720) =>
        BareInput(name, placeholderKey, width, "search", FieldHeight).As<TextInput>(out var input)
            .With(new ComboBox { Input = input, List = Options() }, new ComboBoxInputElement());

    /// <summary>
    /// The caption stops 90 short of the right edge: the chevron takes 26 + 48 = 74, which leaves
    /// 16 between them. Options supplies the list, and the frame goes to FieldLook as well as to
    /// the node.
    /// </summary>
    public static Node DropdownField(string name, float width = 720) => FieldFrame(name, width, out var frame).Holding(
        Body("Caption").OneLine().AlignText(Anchor.Left).Fill(new Insets(28, 0, 90, 0)).As<Text>(out var caption),
        Icon("chevron_down", 48, Palette.WaterShade).Pin(Anchor.Right, -26)
    ).With(new Dropdown { Caption = caption, List = Options() }, new FieldLook(frame)).Clicks();

    /// <summary>A <see cref="Toggle"/> with a tick box and a "Label" beside it.</summary>
    public static Node CheckBox(string name, string? key, float width = 720) => Group(name,
        Group("Box").Sized(76).Pin(Anchor.Left, 6).With(Outlined(Color.White, 20)).Holding(
            Layer("Checkmark", Icon("check", 52, Color.White)).With(Outlined(Palette.LeafShade, 20)).As(out var tick)),
        Body("Label", key).AlignText(Anchor.Left).Fill(new Insets(108, 0, 0, 0))
    ).Sized(width, FieldHeight).With(new HitArea(), new Toggle { OnGraphic = tick }, new FocusRing(FieldRadius)).Clicks();

    /// <summary>A <see cref="Slider"/> that the player drags.</summary>
    public static Node SliderBar(string name, float width) => Group(name,
        Track(Palette.Leaf, out var fill).Band(Anchor.Center, 36, sideMargin: 32).Holding(
            Group("Handle").Sized(68).As(out var handle).With(
                Outlined(Palette.SunShade, Box.Round),
                new Box { Color = Palette.Sun, CornerRadius = Box.Round, Margin = Inside(lip: 6) }))
    ).Sized(width, 96).With(new HitArea(), new Slider { Fill = fill, Handle = handle }, new FocusRing(FieldRadius));

    /// <summary>A <see cref="Slider"/> that only shows an amount.</summary>
    public static Node ProgressBar(string name, float width, float height = 36, Color? color = null) =>
        Group(name, Track(color ?? Palette.Leaf, out var fill).Fill()).Sized(width, height)
            .With(new Slider { Fill = fill, Interactable = false });

    /// <summary>A <see cref="ScrollView"/> around content that fits its own length: a column, a row, a grid or a text.</summary>
    public static Node Scroller(string name, Node content, Axis axis = Axis.Vertical, bool bar = true)
    {
        // Across the scroll axis the content is stretched to the viewport; along it, the content
        // takes its own length, which is what gives the view something to scroll.
        var isVertical = axis == Axis.Vertical;
        if (isVertical)
            content.Band(Anchor.Top, 0).FitHeight();
        else
        {
            (content.AnchorMin, content.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
            // With the anchors stretched over the height, a size of 0 means exactly as tall as the
            // viewport; FitWidth then sets the width.
            content.PivotAt(Anchor.Left).Sized(0).FitWidth();
        }
        // The room is taken from the right for a vertical scroller and from the bottom for a
        // horizontal one, the edges where Scrollbar puts its track. Without a bar the content gets
        // the full area.
        var room = bar ? ScrollbarRoom : 0;
        var view = Group(name,
            Group("Viewport", content).Fill(isVertical ? new Insets(0, 0, room, 0) : new Insets(0, 0, 0, room)).Masked());
        // The bar is added to the view, beside the viewport and not within it, so the viewport's
        // mask does not clip it. With no bar the ScrollView gets a null thumb.
        var thumb = bar ? view.AddChild(Scrollbar(isVertical)).Find("Thumb") : null;
        return view.With(new HitArea(), new ScrollView { Content = content, Axis = axis, Thumb = thumb });
    }

    /// <summary>A row of page dots: a <see cref="MacroIndicatorController"/>.</summary>
    public static Node PageDots(string name = "Pagination") => Group(name).Sized(600, 40).Row(gap: 14).With(
        new MacroIndicatorController
        {
            SelectedImage = Assets.Sprite("ui/dot_on"),
            UnSelectedImage = Assets.Sprite("ui/dot_off"),
            Template = PageDot,
        });

    /// <summary>Enter in any one-line input within the node works the named button.</summary>
    public static Node SubmitsWith(this Node node, string buttonName) => node.With(new SubmitOnEnter(buttonName));

    /// <summary>Shows a hint while the pointer or the keyboard's focus is on the node.</summary>
    public static Node Hint(this Node node, string key) => node.With(new TooltipTriggerLocalized
    {
        LocaleKey = LocaleKey.Of(key),
        PositioningType = TooltipTriggerLocalized.TooltipPositioningType.mousePositionAndFollow,
        Offset = new Vector2(0, -44),
    });

    /// <summary>The one bubble that shows hints.</summary>
    public static Node TooltipBubble() => Shape("Tooltip", Palette.Dusk, 22).PivotAt(Anchor.Top).FitContent()
        .Row(gap: 0, Label("Label", null, TypeSize.Small, Color.White).FitContent().As<Text>(out var label))
        .Padded(new Insets(26, 12)).With(new Tooltip { Label = label }).Hidden();

    /// <summary>
    /// Builds a hidden track with a thumb that fills it; Scroller finds the thumb by its name, so
    /// the two must agree on "Thumb".
    /// </summary>
    private static Node Scrollbar(bool isVertical)
    {
        // The track stretches along its edge. The -16 makes it that much shorter than the view, 8
        // at each end because the pivot is centred: a view 600 tall gets a track of 584.
        var track = Shape("Scrollbar", Palette.PaperEdge.WithAlpha(0.55f), Box.Round).Hidden()
            .Holding(Shape("Thumb", Palette.Earth, Box.Round).Fill());
        (track.AnchorMin, track.AnchorMax, track.Pivot, track.SizeDelta) = isVertical
            ? (Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new Vector2(18, -16))
            : (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(-16, 18));
        return track;
    }

    /// <summary>
    /// Passed to MacroIndicatorController as a method, not as a node, so each call gives a separate
    /// dot. Transitioned out, a dot shrinks from 36 to 27 across.
    /// </summary>
    private static Node PageDot() => Art("Dot", "ui/dot_off", 36, 36).With(
        new ScaleTransition
        {
            TransitionInDetails = new(1, Pace.Quick, Ease.OutBack),
            TransitionOutDetails = new(0.75f, Pace.Quick),
        },
        new MacroIndicatorComponent());

    /// <summary>
    /// Gives the frame back through an out parameter because the caller's FieldLook needs it. The
    /// frame catches the pointer itself, so the fields add no HitArea.
    /// </summary>
    private static Node FieldFrame(string name, float width, out Box frame, float height = FieldHeight)
    {
        frame = new Box { CornerRadius = FieldRadius, BorderWidth = OutlineWidth, CatchesPointer = true };
        return new Node(name).Sized(width, height).With(frame);
    }

    /// <summary>
    /// Makes a text input without its input element, since InputField and ComboField each add their
    /// own.
    /// </summary>
    private static Node BareInput(string name, string? placeholderKey, float width, string? icon, float height)
    {
        // A height of exactly 100 is still one line; anything above it takes many, with the text
        // starting at the top instead of the middle.
        var isMultiline = height > FieldHeight;
        var alignment = isMultiline ? Anchor.TopLeft : Anchor.Left;
        // Room inside the mask for letters that reach left of their place, as J does.
        var overhang = new Insets(8, 0);
        // Placeholder and typed text share alignment and insets, so the first letter appears just
        // where the hint began.
        var placeholder = Label("Placeholder", placeholderKey, TypeSize.Body, Palette.InkSoft)
            .AlignText(alignment).Fill(overhang);
        var label = Body("Text").AlignText(alignment).Fill(overhang).Configure<Text>(text => text.MinFontSize = null);
        var input = new TextInput { Label = label.Get<Text>(), Placeholder = placeholder.Get<Text>(), IsMultiline = isMultiline };
        // An icon ends at 26 + 48 = 74 and the masked area starts at 84. With the overhang of 8,
        // words begin at 92, or at 28 without an icon, in line with a dropdown's caption.
        return FieldFrame(name, width, out var frame, height)
            .Holding(icon is null ? [] : [Icon(icon, 48, Palette.WaterShade).Pin(Anchor.Left, 26)])
            .Holding(Group("TextArea", isMultiline ? placeholder : placeholder.OneLine(), label)
                .Fill(new Insets(icon is null ? 20 : 84, 18, 16, 18)).Masked())
            .With(input, new FieldLook(frame));
    }

    /// <summary>
    /// The fill's margin equals the outline's width of 4, which keeps its colour inside the border.
    /// The caller gets the fill through the out parameter to hand to its Slider.
    /// </summary>
    private static Node Track(Color color, out Node fill) => Group("Track")
        .With(Outlined(Palette.PaperShade, Box.Round, width: 4))
        .Holding(fill = Layer("Fill").With(new Box { Color = color, CornerRadius = Box.Round, Margin = 4 }));

    /// <summary>
    /// Hands over two factories, one for the panel and one for a row, so no list nodes are built
    /// here. A row has width 0 because the column stretches its children; its clear box goes to
    /// RowLook.
    /// </summary>
    private static OptionList Options() => new(
        () => Group("List", Scroller("Scroll", Group("Content").Column(gap: 0).StretchChildren()).Fill(16))
            .With(Outlined(Color.White, FieldRadius, width: 4), new HitArea()),
        () => Shape("Item", Color.Clear, 18).Sized(0, OptionHeight).As<Box>(out var row)
            .Holding(Body("Label").OneLine().AlignText(Anchor.Left).Fill(new Insets(16, 0)))
            .With(new HitArea(), new Button(), new RowLook(row)).Clicks());
}
