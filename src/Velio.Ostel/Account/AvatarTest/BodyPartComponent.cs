namespace Velio.Avatar;

/// <summary>One layer of a <see cref="Character"/>.</summary>
public sealed class BodyPartComponent : Component, ICacheComponent
{
    public required BodyPartType Type { get; init; }
    public Image PartRenderer { get; private set; } = null!;

    public void CacheComponents() => SetSpriteRenderer();

    public void SetSpriteRenderer() => PartRenderer = Node.Get<Image>();

    /// <summary>Draws the sprite, unless it is meant for another layer.</summary>
    public bool UpdateSprite(BodyPartType type, Sprite? sprite, Color color)
    {
        if (type != Type)
            return false;
        (PartRenderer.Sprite, PartRenderer.Color) = (sprite, color);
        return true;
    }

    /// <summary>Makes this object a layer of a <see cref="UICharacter"/> as well.</summary>
    public void AddUIEquivalents()
    {
        var image = Node.AddComponent(new Image { Sprite = PartRenderer.Sprite, Color = PartRenderer.Color });
        Node.AddComponent(new UIBodyPartComponent { Type = Type, Image = image });
    }
}
