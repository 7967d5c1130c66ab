namespace Velio.Theme;

public static partial class Kit
{
    // Every member of the cast is drawn on a sheet of this size.
    private const float CastWidth = 520;
    private const float CastHeight = 640;

    /// <summary>Capi's head in a round frame; her picture is named "Portrait".</summary>
    public static Node GuidePortrait(string name, float size)
    {
        const float rim = 14;
        const float headSide = 440;
        var scale = (size - 2 * rim) / headSide;
        return Group(name,
            Shape("Window", Palette.Sky, Box.Round).Fill(rim).Masked(size / 2 - rim).Holding(
                Art("Portrait", "cast/capybara", CastWidth * scale, CastHeight * scale).At(-4 * scale, -80 * scale))
        ).Sized(size).With(Outlined(Color.White, Box.Round));
    }

    /// <summary>A bubble that grows upward with its "Speech". Its position is the tip of its tail.</summary>
    public static Node SpeechBubble(string key, float width = 400) => Group("Bubble",
        Art("Tail", "account/bubble_tail", 70, 50).At(-20, 25),
        Group("Balloon").Sized(width, 0).PivotAt(Anchor.Bottom).At(0, 46).FitHeight().With(Outlined(Color.White, 36))
            .Column(gap: 0, Label("Speech", key, TypeSize.Small, bold: true).Sized(width - 50, 0).FitHeight())
            .Padded(new Insets(0, 26)),
        Shape("Seam", Color.White).Sized(50, 8).At(-20, 49));
}
