/*
 * Builds the node tree of the library screen and of its cards. Build hands the Entry method itself
 * to the panel, and each call of it yields a new card with its own LibraryBrowsingPanelEntry.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Library;

/// <summary>The reading room: Tuca beside a scrolling wall of illustrated cards.</summary>
public static class LibraryLayout
{
    /// <summary>
    /// Shared by the grid's cells and the card. Four cards, three gaps of 20 and padding of 14 on
    /// both sides take 1312 + 60 + 28 = 1400 of the panel's 1530 width.
    /// </summary>
    private static readonly Vector2 CardSize = new(328, 316);

    public static Node Build() => ScreenRoot(new LibraryBrowsingPanel { BrowsingEntryTemplate = Entry },
        Backdrop("backgrounds/library"),
        Panel("Container", 1530, 940).At(160, -30).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Ribbon("library_screen_title"),
            Well("Shelf", 0, 0).Fill(new Insets(40, 80, 40, 46)).Holding(
                Scroller("Scroll", Group("Content").Grid(4, CardSize, new Vector2(20)).Padded(14)).Fill(8),
                EmptyState("NoCards", "library_screen_empty"))),
        Art("Tuca", "cast/turtle", 390, 480).At(-770, -280),
        Art("Books", "library/books", 220, 150).At(-660, -455),
        BackButton("Back Button").Clicks());

    /// <summary>
    /// LibraryBrowsingPanelEntry looks up Text and Picture by these names.
    /// </summary>
    private static Node Entry() => Card("LibraryCard", CardSize.X, CardSize.Y).Holding(
        Art("Picture", null, 300, 186).Pin(Anchor.Top, 0, -14),
        Label("Text", null, TypeSize.Small, bold: true).Rich().Band(Anchor.Bottom, 100, y: 14, sideMargin: 10)
    ).Pressable().Clicks().With(new LibraryBrowsingPanelEntry());
}
