namespace Velio.Avatar;

/// <summary>One layer of a <see cref="Character"/>.</summary>
public sealed class BodyPartComponent : AvatarLayer
{
    public Image PartRenderer => Image;

    /// <summary>Makes this object a layer of a <see cref="UICharacter"/> as well.</summary>
    public void AddUIEquivalents()
    {
        var image = Node.AddComponent(new Image { Sprite = PartRenderer.Sprite, Color = PartRenderer.Color });
        Node.AddComponent(new UIBodyPartComponent { Type = Type, Image = image });
    }
}
