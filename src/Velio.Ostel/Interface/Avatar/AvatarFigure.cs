/*
 * Turns the ids of a customization into sprites, through AvatarData, and hands each to the layer
 * of its body part. Layers are found by type when components are cached, which must come before
 * any update. Subclasses supply the accessory's layer and drawing.
 */
namespace Velio.Avatar;

/// <summary>Draws a look as stacked pictures. It keeps no look of its own: it shows what it was last given.</summary>
public abstract class AvatarFigure<TLayer> : Component, ICacheComponent where TLayer : AvatarLayer
{
    public TLayer Hair { get; set; } = null!;
    public TLayer Skin { get; set; } = null!;
    public TLayer Clothes { get; set; } = null!;
    public TLayer? Accessory { get; set; }
    public string HairTypeTests { get; set; } = "";
    public string ClothesTypeTests { get; set; } = "";

    public virtual void CacheComponents()
    {
        // A layer that is not found keeps the one already assigned. Accessory is not looked up
        // here; UICharacter does that in its override.
        Hair = FindLayer(BodyPartType.Hair) ?? Hair;
        Skin = FindLayer(BodyPartType.Skin) ?? Skin;
        Clothes = FindLayer(BodyPartType.Clothes) ?? Clothes;
    }

    public void Customize(AvatarCustomization look)
    {
        UpdateHair(look.HairId);
        UpdateClothes(look.ClothesId);
        UpdateSkin(look.SkinId);
        UpdateAcessory(look.AccessoriesId);
    }

    public void UpdateHair(string? hairId) =>
        Hair.UpdateSprite(BodyPartType.Hair, AvatarData.Instance.GetHairSprite(hairId), Color.White);

    public void UpdateClothes(string? clothesId) =>
        Clothes.UpdateSprite(BodyPartType.Clothes, AvatarData.Instance.GetClothesSprite(clothesId), Color.White);

    public void UpdateSkin(string? skinId) =>
        Skin.UpdateSprite(BodyPartType.Skin, AvatarData.Instance.GetSkinSprite(skinId), Color.White);

    public abstract void UpdateAcessory(string? acsId);

    public void Randomize() => Customize(AvatarCustomization.GetRandomCustomization());

    /// <summary>
    /// Reads each layer's Image from its node again, replacing the one held, whereas the layer's
    /// own CacheComponents keeps an Image that is already set.
    /// </summary>
    public void SetSpriteRenderers()
    {
        Skin.SetSpriteRenderer();
        Hair.SetSpriteRenderer();
        Clothes.SetSpriteRenderer();
        Accessory?.SetSpriteRenderer();
    }

    public void TestSpriteTypes()
    {
        UpdateHair(HairTypeTests);
        UpdateClothes(ClothesTypeTests);
    }

    /// <summary>
    /// Inactive layers count too, and the first match wins if two share a type.
    /// </summary>
    protected TLayer? FindLayer(BodyPartType type) =>
        Node.GetAll<TLayer>(includeInactive: true).FirstOrDefault(layer => layer.Type == type);
}
