using System.Globalization;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Theme;

namespace Velio.Navigation;

/// <summary>A language on offer, and the screen that hears of its choice.</summary>
public readonly record struct LanguageButtonInfo(CultureInfo CultureInfo, PickLanguageScreen PickLanguageScreen);

/// <summary>One language of the list: its flag and its own name for itself.</summary>
public sealed class PickLanguageScreenButton : ListEntry<LanguageButtonInfo>, ICacheComponent
{
    private Button _actionButton = null!;
    private Text _buttonText = null!;
    private Image _flag = null!;

    public void CacheComponents()
    {
        _actionButton = Node.Get<Button>();
        _buttonText = Node.GetAll<Text>().First();
        _flag = Node.FindParts("Flag").Get<Image>("Flag");
    }

    protected override void Show(LanguageButtonInfo data)
    {
        var culture = data.CultureInfo;
        Node.Name = culture.Name;
        _buttonText.Value = culture.TextInfo.ToTitleCase(culture.NativeName).Split('(')[0];
        (_flag.Sprite, _flag.Color) = Assets.TrySprite($"flags/{culture.Name}") is { } flag
            ? (flag, Color.White)
            : (Assets.Sprite("icons/globe"), Palette.Ink);
        _actionButton.SetListener(() => data.PickLanguageScreen.OnLocalePicked(culture.Name));
    }
}
