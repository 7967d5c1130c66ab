namespace Velio.Library;

/// <summary>The kinds of card.</summary>
public enum LibraryCardType
{
    Knowledge,
    Contact,
}

/// <summary>The kinds of library record.</summary>
public enum LibraryDataObjectType
{
    Knowledge,
    Contact,
}

/// <summary>A theme of the library, and what its cards have in common.</summary>
public record LibraryDataObject
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
}

/// <summary>One card of knowledge.</summary>
public record LibraryKnowledgeCard : LibraryDataObject
{
    public string ThemeId { get; init; } = "";
    public string Description { get; init; } = "";

    public LibraryDataObject? GetMyTheme() =>
        Array.Find(GameDataController.GameContent.LibraryContent.Themes, theme => theme.Id == ThemeId);
}

/// <summary>A card that is earned by completing levels.</summary>
public sealed record LibraryUnlockableKnowledgeCard : LibraryKnowledgeCard
{
    public string[] RequiredLevelsToUnlock { get; init; } = [];

    public bool IsUnlocked() => RequiredLevelsToUnlock.All(GameDataController.IsLevelComplete);
}

/// <summary>The knowledge library.</summary>
public sealed record LibraryContent
{
    public LibraryDataObject[] Themes { get; init; } = [];
    public LibraryKnowledgeCard[] Cards { get; init; } = [];
    public LibraryUnlockableKnowledgeCard[] UnlockableCards { get; init; } = [];

    public List<LibraryKnowledgeCard> GetCardsOfTheme(LibraryDataObject theme) =>
        [.. Cards.Where(card => card.ThemeId == theme.Id)];

    public override string ToString() => $"{Themes.Length} themes, {Cards.Length} cards";
}
