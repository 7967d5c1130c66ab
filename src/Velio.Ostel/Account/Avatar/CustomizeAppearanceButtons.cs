namespace Velio.Avatar;

/// <summary>An index that cycles through one list of the catalogue, stepped forward by every button within its object.</summary>
public abstract class CustomizeAppearanceButtons : Component, ICacheComponent
{
    public event Action<int>? OnIndexChanged;

    public List<Button> Buttons { get; private set; } = [];
    public int PickedIndex { get; private set; }

    protected abstract IReadOnlyList<AvatarSpriteData> Entries { get; }

    public void CacheComponents() => Buttons = [.. Node.GetAll<Button>()];

    public void ChangeType()
    {
        Advance();
        OnIndexChanged?.Invoke(PickedIndex);
    }

    /// <summary>Steps on from the picked entry to the first that suits, going round the list at most so many times.</summary>
    public AvatarSpriteData? Seek(Func<AvatarSpriteData, bool> suits, int turns = 1)
    {
        for (var offered = 0; offered < turns * Entries.Count; offered++)
        {
            if (offered > 0)
                Advance();
            if (suits(Entries[PickedIndex]))
                return Entries[PickedIndex];
        }
        return null;
    }

    protected override void OnCreate() => Buttons.ForEach(button => button.SetListener(ChangeType));

    private void Advance()
    {
        PickedIndex++;
        ResetIndexIfExceeding();
    }

    private void ResetIndexIfExceeding()
    {
        if (PickedIndex >= Entries.Count)
            PickedIndex = 0;
    }
}

/// <summary>Cycles through the outfits.</summary>
public sealed class CustomizeClothesTypeButtons : CustomizeAppearanceButtons
{
    protected override IReadOnlyList<AvatarSpriteData> Entries => AvatarData.Instance.Clothes;
}

/// <summary>Cycles through the hair, for its style or for its colour.</summary>
public sealed class CustomizeHairTypeButtons : CustomizeAppearanceButtons
{
    protected override IReadOnlyList<AvatarSpriteData> Entries => AvatarData.Instance.Hair;
}

/// <summary>Cycles through the skin tones.</summary>
public sealed class CustomizeSkinTypeButtons : CustomizeAppearanceButtons
{
    protected override IReadOnlyList<AvatarSpriteData> Entries => AvatarData.Instance.Skins;
}

/// <summary>Cycles through the accessories.</summary>
public sealed class CustomizeAccessoryTypeButtons : CustomizeAppearanceButtons
{
    protected override IReadOnlyList<AvatarSpriteData> Entries => AvatarData.Instance.Accessories;
}
