using Velio.Avatar;

namespace Velio.Theme;

public static partial class Kit
{
    // Every layer of an avatar is drawn on the same sheet; a portrait is the square around the head.
    private const float AvatarWidth = 520;
    private const float AvatarHeight = 800;
    private const float HeadSide = 430;
    private const float HeadAboveCentre = 152;

    /// <summary>The layers of an avatar, back to front.</summary>
    public static IReadOnlyList<BodyPartType> AvatarLayers { get; } =
        [BodyPartType.Skin, BodyPartType.Clothes, BodyPartType.Hair, BodyPartType.Accessory];

    /// <summary>A standing <see cref="UICharacter"/>.</summary>
    public static Node AvatarFigure(string name, float height = AvatarHeight) =>
        AvatarSheet(name, height).With(new UICharacter());

    /// <summary>The head of a <see cref="UICharacter"/> in a round frame.</summary>
    public static Node AvatarPortrait(string name, float size, Color? rim = null)
    {
        var rimWidth = MathF.Round(size / 18) + 3;
        var scale = (size - 2 * rimWidth) / HeadSide;
        return Group(name,
            Shape("Window", Palette.Sky, Box.Round).Fill(rimWidth).Masked(size / 2 - rimWidth).Holding(
                AvatarSheet("Figure", AvatarHeight * scale).At(0, -HeadAboveCentre * scale))
        ).Sized(size).With(Outlined(rim ?? Palette.Sun, Box.Round, size < 160 ? 4 : OutlineWidth), new UICharacter());
    }

    /// <summary>Dresses a figure or a portrait in the user's look each time it shows.</summary>
    public static Node DressedAsUser(this Node node) => node.With(new UICharacterSetFromUserOnShow());

    private static Node AvatarSheet(string name, float height) => Group(name,
        AvatarLayers.Select(type => Layer(type.ToString()).With(new Image(), new UIBodyPartComponent { Type = type }))
    ).Sized(height * AvatarWidth / AvatarHeight, height);
}
