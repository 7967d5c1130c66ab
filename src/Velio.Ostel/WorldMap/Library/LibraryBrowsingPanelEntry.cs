namespace Velio.Library;

/// <summary>One card on the library's list: its picture and its title.</summary>
public sealed class LibraryBrowsingPanelEntry : Component, ICacheComponent
{
    private Text _text = null!;
    private Image _picture = null!;
    private Button _button = null!;

    public LibraryDataObject? libDataObj { get; private set; }

    public void CacheComponents()
    {
        _text = Node.Find<Text>("Text");
        _picture = Node.Find<Image>("Picture");
        _button = Node.Get<Button>();
    }

    public void SetData(LibraryDataObject record)
    {
        libDataObj = record;
        _text.Value = record.Title;
        _picture.Sprite = PictureOf(record) ?? Assets.Sprite("library/book");
    }

    public void AddOnClickAction(Action action) => _button.Clicked += action;

    /// <summary>A newer pack may bring cards that have no picture of their own: they take their theme's.</summary>
    private static Sprite? PictureOf(LibraryDataObject record) => record is LibraryKnowledgeCard card
        ? Assets.TrySprite($"library/card_{card.Id}") ?? Assets.TrySprite($"library/theme_{card.ThemeId}")
        : Assets.TrySprite($"library/theme_{record.Id}");
}
