namespace Velio.Avatar;

/// <summary>The avatar of the game's screens.</summary>
public sealed class UICharacter : AvatarFigure<UIBodyPartComponent>
{
    public override void CacheComponents()
    {
        base.CacheComponents();
        Accessory = FindLayer(BodyPartType.Accessory) ?? Accessory;
    }

    public override void UpdateAcessory(string? acsId)
    {
        var sprite = AvatarData.Instance.GetAcessorySprite(acsId);
        Accessory?.UpdateSprite(BodyPartType.Accessory, sprite, sprite is null ? Color.Clear : Color.White);
    }
}

/// <summary>One layer of a <see cref="UICharacter"/>.</summary>
public sealed class UIBodyPartComponent : AvatarLayer;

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
