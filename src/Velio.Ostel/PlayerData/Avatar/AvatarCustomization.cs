/*
 * Describes an avatar's look as a gender and four catalogue ids, can draw a random look from the
 * shared catalogue, and can tell whether a look has been chosen at all. Its properties are
 * init-only, so a changed look is a new record.
 */
namespace Velio.Avatar;

/// <summary>The gender of an avatar.</summary>
public enum Gender
{
    Female,
    Male,
    NotDefined,
}

/// <summary>A look: the catalogue ids of an avatar's four layers.</summary>
public sealed record AvatarCustomization
{
    /// <summary>
    /// Left unset this is Female, the enum's first member; NotDefined has to be given explicitly.
    /// </summary>
    public Gender Gender { get; init; }
    public string SkinId { get; init; } = "";
    public string HairId { get; init; } = "";
    public string ClothesId { get; init; } = "";
    public string AccessoriesId { get; init; } = "";

    public static AvatarCustomization GetRandomCustomization()
    {
        var catalogue = AvatarData.Instance;
        return new AvatarCustomization
        {
            Gender = Gender.NotDefined,
            HairId = Draw(catalogue.Hair),
            ClothesId = Draw(catalogue.Clothes),
            AccessoriesId = Draw(catalogue.Accessories),
            SkinId = Draw(catalogue.Skins),
        };

        // Each layer is drawn on its own, with the same NotDefined gender that the look carries.
        string Draw(IEnumerable<AvatarSpriteData> entries) =>
            catalogue.GetRandomComponentOfListForGender(entries, Gender.NotDefined);
    }

    /// <summary>An accessory alone is no look.</summary>
    public bool IsValid() => HairId.Length > 0 || SkinId.Length > 0 || ClothesId.Length > 0;
}
