namespace Velio.Avatar;

/// <summary>Who may wear an entry of the catalogue.</summary>
public enum GenderRestriction
{
    NoRestriction,
    FemaleOnly,
    MaleOnly,
}

/// <summary>One entry of the avatar catalogue.</summary>
public record AvatarSpriteData
{
    public string Id { get; init; } = "";
    public Sprite? Sprite { get; init; }
    public GenderRestriction GenderRestriction { get; init; }
}

/// <summary>A hair entry; the colours of one style share a group.</summary>
public sealed record AvatarSpriteDataWithGroup : AvatarSpriteData
{
    public AvatarSpriteDataWithGroup()
    {
    }

    public AvatarSpriteDataWithGroup(AvatarSpriteData entry) : base(entry)
    {
    }

    public string GroupId { get; init; } = "";
}
