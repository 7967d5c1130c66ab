using Velio.Alert;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.RegionMap;

namespace Velio.Gacha;

/// <summary>What a cell of the collection shows, and what it calls with its award's id.</summary>
public sealed record GachaCollectionListObjectData(PlayerGachaCollectionEntry entryData, Action<string> buttonAction);

/// <summary>One place on the collection's shelves: an award, or a mystery until it is won.</summary>
public sealed class GachaCollectionListObject : ListEntry<GachaCollectionListObjectData>, ICacheComponent
{
    private Button _button = null!;
    private Node _obtainedBorder = null!;
    private Image _icon = null!;
    private Sprite? _lockedIcon;

    public static Sprite? PictureOf(string awardId) => Assets.TrySprite($"gacha_award_imgs/brinde {awardId}");

    public void CacheComponents()
    {
        var parts = Node.FindParts("GachaCollectionEntryObtainedBorder", "GachaCollectionEntryIcon");
        _button = Node.Get<Button>();
        _obtainedBorder = parts.Get("GachaCollectionEntryObtainedBorder");
        _icon = parts.Get<Image>("GachaCollectionEntryIcon");
        _lockedIcon = _icon.Sprite;
    }

    protected override void Show(GachaCollectionListObjectData data)
    {
        var (awardId, isCollected) = data.entryData;
        _obtainedBorder.SetActive(isCollected);
        _icon.Sprite = isCollected ? PictureOf(awardId) : _lockedIcon;
        _button.SetListener(isCollected ? () => data.buttonAction(awardId) : SayLocked);
    }

    private static void SayLocked() =>
        MapAlerts.Error("gacha_screen_alert_title_award_locked", "gacha_screen_alert_msg_award_locked", Alerts.Ok());
}
