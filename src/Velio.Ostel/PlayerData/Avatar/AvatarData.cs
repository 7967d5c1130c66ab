/*
 * Finds avatar pictures by id and picks random ids that suit a gender. Instance asks GameHost for
 * the catalogue, and only when none is found reads the JSON asset and hands the result to
 * GameHost. Each of the four picture getters pairs one list with its own fallback sprite and
 * leaves the search to SpriteOf.
 */
namespace Velio.Avatar;

/// <summary>The catalogue of avatar pictures. An unknown id gives the layer's fallback.</summary>
public sealed class AvatarData
{
    public const string PATH = "AvatarData";

    public static AvatarData Instance =>
        GameHost.Find<AvatarData>() ?? GameHost.Current.Provide(Json.Read<AvatarData>(Assets.Text($"{PATH}.json")));

    public List<AvatarSpriteDataWithGroup> Hair { get; init; } = [];
    public Sprite? FallbackHairSprite { get; init; }
    public List<AvatarSpriteData> Clothes { get; init; } = [];
    public Sprite? FallbackClothesSprite { get; init; }
    public List<AvatarSpriteData> Skins { get; init; } = [];
    public Sprite? FallbackSkinSprite { get; init; }
    public List<AvatarSpriteData> Accessories { get; init; } = [];
    public Sprite? FallbackAcessoriesSprite { get; init; }

    /// <summary>The restriction that bars an entry for this gender.</summary>
    public static GenderRestriction GetGenderRestrictionRestrictingGender(Gender gender) =>
        gender == Gender.Female ? GenderRestriction.MaleOnly : GenderRestriction.FemaleOnly;

    public Sprite? GetSkinSprite(string? id) => SpriteOf(Skins, id, FallbackSkinSprite);

    public Sprite? GetHairSprite(string? id) => SpriteOf(Hair, id, FallbackHairSprite);

    public Sprite? GetClothesSprite(string? id) => SpriteOf(Clothes, id, FallbackClothesSprite);

    public Sprite? GetAcessorySprite(string? id) => SpriteOf(Accessories, id, FallbackAcessoriesSprite);

    /// <summary>The id of an entry that the gender may wear; empty when there is none.</summary>
    public string GetRandomComponentOfListForGender(IEnumerable<AvatarSpriteData>? entries, Gender gender)
    {
        // Female bars MaleOnly, so NoRestriction and FemaleOnly entries stay in the draw; any
        // other value bars FemaleOnly.
        var barred = GetGenderRestrictionRestrictingGender(gender);
        // A null list skips the whole chain and gives the empty id.
        return entries?.Where(entry => entry.GenderRestriction != barred).ToList().RandomElement()?.Id ?? "";
    }

    /// <summary>
    /// The fallback stands in only for an id that is not listed. An entry that is found but has no
    /// sprite gives null, and the first of two equal ids wins.
    /// </summary>
    private static Sprite? SpriteOf(IEnumerable<AvatarSpriteData> entries, string? id, Sprite? fallback) =>
        entries.FirstOrDefault(entry => entry.Id == id) is { } found ? found.Sprite : fallback;
}
