namespace Velio.Avatar;

/// <summary>The layers of an avatar.</summary>
public enum BodyPartType
{
    Hair,
    Skin,
    Clothes,
    Accessory,
}

/// <summary>One layer of an <see cref="AvatarFigure{TLayer}"/>.</summary>
public abstract class AvatarLayer : Component, ICacheComponent
{
    public required BodyPartType Type { get; init; }
    public Image Image { get; set; } = null!;

    public void CacheComponents() => Image ??= Node.Get<Image>();

    public void SetSpriteRenderer() => Image = Node.Get<Image>();

    /// <summary>Draws the sprite, unless it is meant for another layer.</summary>
    public bool UpdateSprite(BodyPartType type, Sprite? sprite, Color color)
    {
        if (type != Type)
            return false;
        (Image.Sprite, Image.Color) = (sprite, color);
        return true;
    }
}
