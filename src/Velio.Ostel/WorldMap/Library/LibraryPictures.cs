namespace Velio.Library;

/// <summary>The pictures of the library's cards and themes.</summary>
internal static class LibraryPictures
{
    /// <summary>A newer pack may bring cards that have no picture of their own: they take their theme's.</summary>
    public static Sprite Of(LibraryDataObject record) => (record is LibraryKnowledgeCard card
        ? Assets.TrySprite($"library/card_{card.Id}") ?? Assets.TrySprite($"library/theme_{card.ThemeId}")
        : Assets.TrySprite($"library/theme_{record.Id}")) ?? Assets.Sprite("library/book");
}
