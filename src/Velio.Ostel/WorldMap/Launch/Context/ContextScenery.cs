using Velio.Helper;
using Velio.Library;
using Velio.RegionMap.Data;
using Velio.Theme;

namespace Velio.RegionMap;

/// <summary>The pictures around a context text: the place, who is speaking, and an emblem of what it is about.</summary>
public sealed class ContextScenery : Component, ICacheComponent
{
    private const string Librarian = "cast/capybara_wave";
    private const string OpenBook = "minigame_type_icons/icon_minigame_context";
    private const float EmblemEntryScale = 0.7f;

    private Node _garden = null!;
    private Node _library = null!;
    private Node _garland = null!;
    private Node _plate = null!;
    private Image _cardPicture = null!;
    private Image _speaker = null!;
    private Image _emblem = null!;
    private string? _levelId;
    private string? _actionType;

    public void CacheComponents()
    {
        var parts = Node.FindParts("Garden", "LibraryRoom", "Speaker", "Emblem", "Garland", "Plate", "CardPicture");
        (_garden, _library) = (parts.Get("Garden"), parts.Get("LibraryRoom"));
        (_speaker, _emblem) = (parts.Get<Image>("Speaker"), parts.Get<Image>("Emblem"));
        (_garland, _plate, _cardPicture) = (parts.Get("Garland"), parts.Get("Plate"), parts.Get<Image>("CardPicture"));
    }

    /// <summary>What is no level is read in the library, under the picture of the card with that title.</summary>
    public void Show(string? levelId, string? actionType, string? title)
    {
        (_levelId, _actionType) = (levelId, actionType);
        _library.SetActive(string.IsNullOrEmpty(levelId));
        _garden.SetActive(!_library.IsActive);
        var speakerId = _library.IsActive ? null : MapContent.Current.LevelCollection.GetLevelById(levelId!).SpeakerSpriteId;
        _speaker.Sprite = Assets.TrySprite($"cast/{speakerId}") ?? Assets.Sprite(Librarian);

        var card = GameDataController.GameContent.LibraryContent.Cards.FirstOrDefault(each => each.Title == title);
        _cardPicture.Sprite = _library.IsActive && card is not null ? LibraryPictures.Of(card) : null;
        _plate.SetActive(_cardPicture.Sprite is not null);
        _garland.SetActive(!_plate.IsActive);
    }

    /// <summary>A slide may have a picture of its own, "context/level_31_2"; otherwise the level's kind stands for it.</summary>
    public void ShowSlide(int index)
    {
        _emblem.Sprite = Assets.TrySprite($"context/level_{_levelId}_{index + 1}")
            ?? Assets.TrySprite($"minigame_type_icons/icon_minigame_{_actionType?.ToLowerInvariant()}")
            ?? Assets.Sprite(OpenBook);
        _emblem.Node.KillTweens();
        _emblem.Node.Scale = new Vector2(EmblemEntryScale);
        _emblem.Node.TweenScale(1, Pace.Slide).Eased(Ease.OutBack);
    }
}
