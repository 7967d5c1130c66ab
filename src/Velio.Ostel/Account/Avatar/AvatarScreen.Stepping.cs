/*
 * Turns a press of a cycling button into a new look. The button's component steps its index and
 * raises OnIndexChanged; the handler then lets Seek find the first suitable entry, and Wear puts
 * it on. Hair goes through PressHair, because style and colour search the same list by the group
 * of the hair now worn.
 */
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

    // What one press of a hair button goes by, from its start to its end.
    private bool _changingHair;
    private AvatarSpriteDataWithGroup? _curPickedHair;
    /// <summary>
    /// Counts how often a colour search has met the worn hair; PressHair resets it around each
    /// search.
    /// </summary>
    private int _timesLoopedWhileFindingMatchingHair;

    /// <summary>
    /// An entry with an empty group id belongs to no group, so two such entries do not match each
    /// other.
    /// </summary>
    private static bool IsOfGroup(AvatarSpriteData entry, string? groupId) =>
        entry is AvatarSpriteDataWithGroup { GroupId: { Length: > 0 } own } && own == groupId;

    /// <summary>
    /// The index has already moved when a handler runs, so Seek tests the picked entry before
    /// stepping: a press at 1 tries 2, then 3. Seek raises no event of its own, so a search does
    /// not set off another.
    /// </summary>
    private void WireCyclingButtons()
    {
        ClothesTypeButtons.OnIndexChanged +=
            _ => Wear(ClothesTypeButtons.Seek(IsAllowed), (look, id) => look with { ClothesId = id });
        SkinTypeButtons.OnIndexChanged += _ => Wear(SkinTypeButtons.Seek(IsAllowed), (look, id) => look with { SkinId = id });
        AccessoryTypeButtons?.OnIndexChanged +=
            _ => Wear(AccessoryTypeButtons.Seek(IsAllowed), (look, id) => look with { AccessoriesId = id });
        HairTypeButtons.OnIndexChanged += _ => PressHair(NextHairStyle);
        HairColorButtons.OnIndexChanged += _ => PressHair(NextHairColor);
    }

    private bool IsAllowed(AvatarSpriteData entry) =>
        entry.GenderRestriction != AvatarData.GetGenderRestrictionRestrictingGender(CurrentCustomization.Gender);

    /// <summary>Both hair buttons search from the hair worn when the press began, and change only the hair.</summary>
    private void PressHair(Func<AvatarSpriteData?> search)
    {
        if (_changingHair)
            return;
        // If the worn id is not in the catalogue this is null: the style search then accepts any
        // allowed entry, and the colour search changes nothing.
        _curPickedHair = AvatarData.Instance.Hair.Find(hair => hair.Id == CurrentCustomization.HairId);
        (_changingHair, _timesLoopedWhileFindingMatchingHair) = (true, 0);
        var picked = search();
        (_changingHair, _curPickedHair, _timesLoopedWhileFindingMatchingHair) = (false, null, 0);
        Wear(picked, (look, id) => look with { HairId = id });
    }

    private AvatarSpriteData? NextHairStyle()
    {
        var wornGroup = _curPickedHair?.GroupId;
        return HairTypeButtons.Seek(entry => IsAllowed(entry) && !IsOfGroup(entry, wornGroup));
    }

    private AvatarSpriteData? NextHairColor()
    {
        if (_curPickedHair is not { GroupId.Length: > 0 } worn)
            return null;
        // Another colour of the group turns up within the first round. If there is none, three
        // rounds of a list of 4 make 12 offers, which meet the worn hair three times, and the
        // third is accepted. Fewer turns than HairColorTurns would end the search before that.
        return HairColorButtons.Seek(
            entry => IsAllowed(entry) && IsOfGroup(entry, worn.GroupId)
                && (entry.Id != worn.Id || ++_timesLoopedWhileFindingMatchingHair == HairColorTurns),
            HairColorTurns);
    }

    private void Wear(AvatarSpriteData? entry, Func<AvatarCustomization, string, AvatarCustomization> putOn)
    {
        if (entry is null)
            return;
        Draw(putOn(CurrentCustomization, entry.Id));
        _isDirty = true;
        SoundEffectHelper.Click();
        // The running hop is brought to its end first, so that quick presses do not start a new
        // one from a displaced figure.
        DisplayedAvatar.Node.KillTweens(complete: true);
        DisplayedAvatar.Node.PunchPosition(new Vector2(0, HopHeight), HopSeconds, vibrato: 4, elasticity: 0);
    }
}
