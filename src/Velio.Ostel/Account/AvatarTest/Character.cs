namespace Velio.Avatar;

/// <summary>The avatar of the test bench. The game's own screens use <see cref="UICharacter"/>.</summary>
public sealed class Character : Component, ICacheComponent
{
    public BodyPartComponent Skin { get; set; } = null!;
    public BodyPartComponent Clothes { get; set; } = null!;
    public BodyPartComponent? Accessory { get; set; }
    public BodyPartComponent Hair { get; set; } = null!;

    /// <summary>The part that shows the accessory.</summary>
    public BodyPartComponent? Extra { get; set; }

    public string HairTypeTests { get; set; } = "";
    public string ClothesTypeTests { get; set; } = "";

    private static AvatarData Catalogue => AvatarData.Instance;

    public void CacheComponents()
    {
        var parts = Node.GetAll<BodyPartComponent>(includeInactive: true).ToList();
        Hair = First(BodyPartType.Hair) ?? Hair;
        Skin = First(BodyPartType.Skin) ?? Skin;
        Clothes = First(BodyPartType.Clothes) ?? Clothes;
        Extra = First(BodyPartType.Accessory) ?? Extra;

        BodyPartComponent? First(BodyPartType type) => parts.Find(part => part.Type == type);
    }

    public void Customize(AvatarCustomization look)
    {
        UpdateHair(look.HairId);
        UpdateAcessory(look.AccessoriesId);
        UpdateClothes(look.ClothesId);
        UpdateSkin(look.Gender, look.SkinId);
    }

    public void UpdateHair(string? hairId) => Hair.UpdateSprite(BodyPartType.Hair, Catalogue.GetHairSprite(hairId), Color.White);

    public void UpdateAcessory(string? acsId) =>
        Extra?.UpdateSprite(BodyPartType.Accessory, Catalogue.GetAcessorySprite(acsId), Color.White);

    public void UpdateClothes(string? clothesId) =>
        Clothes.UpdateSprite(BodyPartType.Clothes, Catalogue.GetClothesSprite(clothesId), Color.White);

    /// <summary>Every gender has the same skins.</summary>
    public void UpdateSkin(Gender gender, string? skinId) =>
        Skin.UpdateSprite(BodyPartType.Skin, Catalogue.GetSkinSprite(skinId), Color.White);

    public void Randomize() => Customize(AvatarCustomization.GetRandomCustomization());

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
}
