using Velio.Navigation;
using Velio.UI;

namespace Velio.Theme;

/// <summary>The pieces that layouts are made of. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    /// <summary>The margin between the canvas's edge and what is pinned to it.</summary>
    public const float ScreenMargin = 32;
    public const float OutlineWidth = 5;
    public const float DimAlpha = 0.62f;

    public const float PanelRadius = 48;

    /// <summary>An object that only holds others.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>A group that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Group(name, children).Fill();

    /// <summary>
    /// The root of a screen that fades in and out as a whole; Tab moves between its controls. Its backdrops and covers
    /// fill the window, and all else keeps to the <see cref="SafeArea"/>.
    /// </summary>
    public static Node ScreenRoot(Screen screen, params IEnumerable<Node> children) =>
        Layer(screen.ScreenName, InSafeArea(children)).Fades().With(screen);

    /// <summary>A layer over the part of the window that notches and rounded corners leave free.</summary>
    public static Node SafeArea(params IEnumerable<Node> children) => Layer("SafeArea", children).With(new SafeAreaPanel());

    /// <summary>A full-screen picture at its own size, whose bleed fills windows of other shapes.</summary>
    public static Node Backdrop(string? picture, string name = "Background") =>
        Layer(name).With(new Image { Sprite = SpriteOf(picture), Fit = ImageFit.Backdrop, CatchesPointer = true });

    /// <summary>Darkens what lies behind a dialog, and keeps the pointer from it.</summary>
    public static Node Dim(string name = "Dim") =>
        Layer(name).With(new Box { Color = Palette.Dusk.WithAlpha(DimAlpha), CatchesPointer = true });

    /// <summary>A picture, whole and in its own proportions; none when code supplies it later.</summary>
    public static Node Art(string name, string? picture, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Sprite = SpriteOf(picture) });

    /// <summary>One of the icon set, in ink unless told otherwise.</summary>
    public static Node Icon(string icon, float size, Color? color = null, string name = "Icon") =>
        Art(name, $"icons/{icon}", size, size).Tinted(color ?? Palette.Ink);

    public static Node Shape(string name, Color color, float radius = 0) =>
        new Node(name).With(new Box { Color = color, CornerRadius = radius });

    /// <summary>A sheet of paper with an ink outline, a thick lower edge and a shadow.</summary>
    public static Node Panel(string name, float width, float height) => new Node(name).Sized(width, height).With(
        new Box { Color = Palette.Shadow, CornerRadius = PanelRadius + 6, Margin = new Insets(-4, 14, -10, -16) },
        Outlined(Palette.PaperEdge, PanelRadius),
        new Box
        {
            Color = Palette.Paper,
            CornerRadius = PanelRadius - OutlineWidth,
            Margin = Inside(lip: 14),
            CatchesPointer = true,
        });

    /// <summary>A smaller, lighter sheet: a row of a list, a card, a speech bubble.</summary>
    public static Node Card(string name, float width, float height, Color? face = null, float radius = 28) =>
        new Node(name).Sized(width, height).With(
            Outlined(Color.Lerp(face ?? Color.White, Palette.Earth, 0.3f), radius, width: 4),
            new Box { Color = face ?? Color.White, CornerRadius = radius - 4, Margin = new Insets(4, 4, 4, 12) });

    /// <summary>An outlined circle, to carry an icon.</summary>
    public static Node Disc(string name, Color color, float size) => Group(name).Sized(size).With(Outlined(color, Box.Round));

    /// <summary>A hollow in a panel, for a list or a figure.</summary>
    public static Node Well(string name, float width, float height, float radius = 28) =>
        Shape(name, Palette.PaperShade, radius).Sized(width, height);

    /// <summary>The title ribbon across the top edge of a panel. Its text is named "Title".</summary>
    public static Node Ribbon(string? key, float width = 680, string textName = "Title") => Group("Ribbon",
        Art("LeftTail", "ui/ribbon_tail", 130, 104).Pin(Anchor.Left, -84, -20),
        Art("RightTail", "ui/ribbon_tail", 130, 104).Pin(Anchor.Right, 84 - 130, -20).Scaled(-1, 1),
        TitleBand("Band", key, TypeSize.Title, textName).Fill()
    ).Sized(width, ButtonHeight).Pin(Anchor.Top, 0, 58).OutsideLayout();

    /// <summary>The ribbon without its tails, where there is no room for them. It is as high as a button.</summary>
    public static Node TitleBand(string name, string? key, float size, string textName = "Title") => Group(name,
        Label(textName, key, size, Color.White, bold: true).OneLine().Fill(new Insets(30, 4, 30, 10))
    ).With(
        Outlined(Palette.Forest.Darker(0.25f), 26),
        new Box { Color = Palette.Forest.Lighter(0.06f), CornerRadius = 21, Margin = Inside(lip: 8) },
        Gloss(new Insets(22, 12, 22, 84), alpha: 0.11f));

    /// <summary>Sets the colour of a node's picture, box or text.</summary>
    public static Node Tinted(this Node node, Color color) => node.Configure<Graphic>(graphic => graphic.Color = color);

    /// <summary>Cuts what the node holds to its rectangle.</summary>
    public static Node Masked(this Node node, float radius = 0) => node.With(new Mask { CornerRadius = radius });

    /// <summary>Fills the rectangle with the picture, cutting what does not fit.</summary>
    public static Node Covering(this Node node) => node.Configure<Image>(image => image.Fit = ImageFit.Cover);

    public static Box Outlined(Color color, float radius, float width = OutlineWidth) =>
        new() { Color = color, CornerRadius = radius, BorderColor = Palette.Ink, BorderWidth = width };

    /// <summary>Each run of children between those that fill the window goes into a safe area, in the same order.</summary>
    private static IEnumerable<Node> InSafeArea(IEnumerable<Node> children)
    {
        List<Node> run = [];
        foreach (var child in children)
        {
            if (!FillsTheWindow(child))
            {
                run.Add(child);
                continue;
            }
            if (run.Count > 0)
                yield return SafeArea(run);
            run = [];
            yield return child;
        }
        if (run.Count > 0)
            yield return SafeArea(run);
    }

    /// <summary>A backdrop, or a picture, dim or cover over the whole of its parent.</summary>
    private static bool FillsTheWindow(Node node) =>
        node.TryGet<Image>() is { Fit: ImageFit.Backdrop }
        || (node.TryGet<Graphic>() is not null && node.AnchorMin == Vector2.Zero && node.AnchorMax == Vector2.One
            && node.OffsetMin == Vector2.Zero && node.OffsetMax == Vector2.Zero);

    private static Insets Inside(float lip) => new(OutlineWidth, OutlineWidth, OutlineWidth, OutlineWidth + lip);

    private static Box Gloss(Insets margin, float alpha) =>
        new() { Color = Color.White.WithAlpha(alpha), CornerRadius = Box.Round, Margin = margin };

    private static Sprite? SpriteOf(string? picture) => picture is null ? null : Assets.Sprite(picture);
}
