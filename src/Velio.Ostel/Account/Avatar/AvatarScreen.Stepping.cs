using Velio.Avatar;
using Velio.Helper;

namespace Velio.Navigation.Avatar;

// What a press of each cycling button puts on. A press that finds nothing suitable changes nothing.
public sealed partial class AvatarScreen
{
    /// <summary>A style with one colour is put on again the third time that the search comes by.</summary>
    private const int HairColorTurns = 3;
    private const float HopHeight = 18;
    private const float HopSeconds = 0.3f;

    public CustomizeClothesTypeButtons ClothesTypeButtons { get; private set; } = null!;
    public CustomizeHairTypeButtons HairTypeButtons { get; private set; } = null!;
    public required CustomizeHairTypeButtons HairColorButtons { get; init; }
    public CustomizeSkinTypeButtons SkinTypeButtons { get; private set; } = null!;
    public CustomizeAccessoryTypeButtons? AccessoryTypeButtons { get; private set; }

    private AvatarSpriteDataWithGroup? WornHair => AvatarData.Instance.Hair.Find(hair => hair.Id == CurrentCustomization.HairId);

    private static bool IsOfGroup(AvatarSpriteData entry, string? groupId) =>
        entry is AvatarSpriteDataWithGroup { GroupId: { Length: > 0 } own } && own == groupId;

    private void WireCyclingButtons()
    {
        ClothesTypeButtons.OnIndexChanged +=
            _ => Wear(ClothesTypeButtons.Seek(IsAllowed), (look, id) => look with { ClothesId = id });
        SkinTypeButtons.OnIndexChanged += _ => Wear(SkinTypeButtons.Seek(IsAllowed), (look, id) => look with { SkinId = id });
        AccessoryTypeButtons?.OnIndexChanged +=
            _ => Wear(AccessoryTypeButtons.Seek(IsAllowed), (look, id) => look with { AccessoriesId = id });
        HairTypeButtons.OnIndexChanged += _ => Wear(NextHairStyle(), (look, id) => look with { HairId = id });
        HairColorButtons.OnIndexChanged += _ => Wear(NextHairColor(), (look, id) => look with { HairId = id });
    }

    private bool IsAllowed(AvatarSpriteData entry) =>
        entry.GenderRestriction != AvatarData.GetGenderRestrictionRestrictingGender(CurrentCustomization.Gender);

    private AvatarSpriteData? NextHairStyle()
    {
        var wornGroup = WornHair?.GroupId;
        return HairTypeButtons.Seek(entry => IsAllowed(entry) && !IsOfGroup(entry, wornGroup));
    }

    private AvatarSpriteData? NextHairColor()
    {
        if (WornHair is not { GroupId.Length: > 0 } worn)
            return null;
        var timesWornWasOffered = 0;
        return HairColorButtons.Seek(
            entry => IsAllowed(entry) && IsOfGroup(entry, worn.GroupId)
                && (entry.Id != worn.Id || ++timesWornWasOffered == HairColorTurns),
            HairColorTurns);
    }

    private void Wear(AvatarSpriteData? entry, Func<AvatarCustomization, string, AvatarCustomization> putOn)
    {
        if (entry is null)
            return;
        Draw(putOn(CurrentCustomization, entry.Id));
        _isDirty = true;
        SoundEffectHelper.Click();
        DisplayedAvatar.Node.KillTweens(complete: true);
        DisplayedAvatar.Node.PunchPosition(new Vector2(0, HopHeight), HopSeconds, vibrato: 4, elasticity: 0);
    }
}
