using Velio.Localization;

namespace Velio.Theme;

public static partial class Kit
{
    /// <summary>A centred text that follows a localization key; with no key, code writes it. Give it a size.</summary>
    public static Node Label(string name, string? key, float size, Color? color = null, bool bold = false)
    {
        var least = size > TypeSize.Small ? Math.Max(size * 0.7f, TypeSize.Small) : TypeSize.Least;
        var node = new Node(name).Sized(600, 1.4f * size).With(
            new Text { FontSize = size, MinFontSize = least, Color = color ?? Palette.Ink, IsBold = bold, IsBalanced = true });
        return key is null ? node : node.Localized(key);
    }

    public static Node Heading(string name, string? key = null) => Label(name, key, TypeSize.Heading, Palette.Forest, bold: true);

    public static Node Body(string name, string? key = null) => Label(name, key, TypeSize.Body);

    public static Node Note(string name, string? key = null) => Label(name, key, TypeSize.Small, Palette.InkSoft);

    /// <summary>White words with an ink outline, which read on any scenery.</summary>
    public static Node Lettering(string name, string? key = null, float size = TypeSize.Title) =>
        Label(name, key, size, Color.White, bold: true)
            .Configure<Text>(text => (text.OutlineColor, text.OutlineWidth) = (Palette.Ink, size / 9));

    extension(Node node)
    {
        public Node Localized(string key) => node.With(new LocalizationComponent(LocaleKey.Of(key)));

        /// <summary>A fixed text that is the same in every language, such as a figure.</summary>
        public Node Reading(string value) => node.Configure<Text>(text => text.Value = value);

        /// <summary>Only centred text has its lines balanced.</summary>
        public Node AlignText(Vector2 alignment) =>
            node.Configure<Text>(text => (text.Alignment, text.IsBalanced) = (alignment, alignment.X == Anchor.Center.X));

        /// <summary>Never wraps: shrinks instead, and ends in an ellipsis as a last resort.</summary>
        public Node OneLine() => node.Configure<Text>(text => (text.Wraps, text.MinFontSize) = (false, TypeSize.Least));

        /// <summary>Reads tags in the text. Only for our own texts, never for what a person typed.</summary>
        public Node Rich() => node.Configure<Text>(text => text.IsRich = true);
    }
}
