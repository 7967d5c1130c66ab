namespace Velio.Avatar;

/// <summary>Draws a look as stacked pictures. It keeps no look of its own: it shows what it was last given.</summary>
public sealed class UICharacter : Component, ICacheComponent
{
    public UIBodyPartComponent Hair { get; set; } = null!;
    public UIBodyPartComponent Skin { get; set; } = null!;
    public UIBodyPartComponent Clothes { get; set; } = null!;
    public UIBodyPartComponent? Accessory { get; set; }
    public string HairTypeTests { get; set; } = "";
    public string ClothesTypeTests { get; set; } = "";

    public void CacheComponents()
    {
        var parts = Node.GetAll<UIBodyPartComponent>(includeInactive: true).ToList();
        Hair = First(BodyPartType.Hair) ?? Hair;
        Skin = First(BodyPartType.Skin) ?? Skin;
        Clothes = First(BodyPartType.Clothes) ?? Clothes;
        Accessory = First(BodyPartType.Accessory) ?? Accessory;

        UIBodyPartComponent? First(BodyPartType type) => parts.Find(part => part.Type == type);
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

    public void UpdateAcessory(string? acsId)
    {
        var sprite = AvatarData.Instance.GetAcessorySprite(acsId);
        Accessory?.UpdateSprite(BodyPartType.Accessory, sprite, sprite is null ? Color.Clear : Color.White);
    }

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

/// <summary>Dresses the avatar on its object in the user's look, once.</summary>
public sealed class UICharacterSetFromUserOnCreate : Component
{
    protected override void OnCreate() => Node.Get<UICharacter>().Customize(UserController.Instance.AvatarData);
}

/// <summary>Dresses the avatar on its object in the user's look each time it shows.</summary>
public sealed class UICharacterSetFromUserOnShow : Component
{
    protected override void OnEnable() => Node.Get<UICharacter>().Customize(UserController.Instance.AvatarData);
}
