namespace Velio.Avatar;

/// <summary>The avatar of the test bench. The game's own screens use <see cref="UICharacter"/>.</summary>
public sealed class Character : AvatarFigure<BodyPartComponent>
{
    /// <summary>The part that shows the accessory.</summary>
    public BodyPartComponent? Extra { get; set; }

    public override void CacheComponents()
    {
        base.CacheComponents();
        Extra = FindLayer(BodyPartType.Accessory) ?? Extra;
    }

    public override void UpdateAcessory(string? acsId) =>
        Extra?.UpdateSprite(BodyPartType.Accessory, AvatarData.Instance.GetAcessorySprite(acsId), Color.White);

    /// <summary>Every gender has the same skins.</summary>
    public void UpdateSkin(Gender gender, string? skinId) => UpdateSkin(skinId);
}
