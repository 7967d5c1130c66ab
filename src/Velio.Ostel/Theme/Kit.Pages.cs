using Velio.Scroll;

namespace Velio.Theme;

public static partial class Kit
{
    /// <summary>A <see cref="VelioScrollSnap"/> that shows one page of its "Content", between arrows and above dots.</summary>
    public static Node PagedView(string name, Vector2 pageSize, params IEnumerable<Node> pages) => Group(name,
        Layer("Viewport", Group("Content").Sized(0, pageSize.Y).Pin(Anchor.Left).FitWidth().Row(gap: 0, pages)).Masked(),
        IconButton("LeftArrow", "back").At(-pageSize.X / 2 - 70, 0).As<Button>(out var left),
        IconButton("RightArrow", "next").At(pageSize.X / 2 + 70, 0).As<Button>(out var right),
        PageDots().Pin(Anchor.Bottom, 0, -50)
    ).Sized(pageSize.X, pageSize.Y).With(new HitArea(), new VelioScrollSnap { LeftArrowButton = left, RightArrowButton = right });
}
