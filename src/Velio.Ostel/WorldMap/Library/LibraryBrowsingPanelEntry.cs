/*
 * Shows one library record as a card and keeps that record available to whoever handles the tap.
 * CacheComponents has to run before SetData, which writes into the parts found there.
 */
using Velio.Helper;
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
        var parts = Node.FindParts("Text", "Picture");
        _text = parts.Get<Text>("Text");
        _picture = parts.Get<Image>("Picture");
        _button = Node.Get<Button>();
    }

    public void SetData(LibraryDataObject record)
    {
        libDataObj = record;
        _text.Value = record.Title;
        _picture.Sprite = LibraryPictures.Of(record);
    }

    /// <summary>
    /// Listeners add up, so adding an action twice makes one tap run it twice.
    /// </summary>
    public void AddOnClickAction(Action action) => _button.Clicked += action;
}
