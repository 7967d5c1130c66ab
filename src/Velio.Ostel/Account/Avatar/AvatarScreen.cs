/*
 * Shows the player's avatar, lets the other half of the class change it, and saves the result.
 * TransitionIn draws the starting look, Wear redraws it and marks it dirty, and Save or Leave ends
 * the visit. CurrentCustomization is the look on display and the one that is saved. Whether the
 * back button is shown also decides the way out: with it, saving opens the map at once; without
 * it, the player is first shown the user id.
 */
using Velio.Alert;
using Velio.Avatar;
using Velio.Elements;
using Velio.Helper;
using static Velio.Localization.LocalizationManager;

namespace Velio.Navigation.Avatar;

/// <summary>The avatar editor: the player steps through the catalogue and saves the look.</summary>
public sealed partial class AvatarScreen() : InteractableScreen(Routes.Avatar), ICacheComponent
{
    /// <summary>
    /// Set by Wear, cleared on entry and when a save starts; Leave asks for confirmation while it
    /// is set.
    /// </summary>
    private bool _isDirty;

    public UICharacter DisplayedAvatar { get; private set; } = null!;
    public ButtonTextWithCallback SaveButton { get; private set; } = null!;
    public Button BackButton { get; private set; } = null!;
    public AvatarCustomization CurrentCustomization { get; private set; } = new();

    public void CacheComponents()
    {
        // The screen's own object is called "Avatar" too, so the drawing is looked for in the room that holds it. The
        // gender and clothes-colour buttons belong to the layout's names as well, and are left alone: this editor
        // never changes a look's gender.
        var parts = Node.FindParts("Room", "maleBtn", "femaleBtn", "SaveButton", "BackButton", "ClothesBtn",
            "ClothesColorBtn", "CustomizeHairGroup", "CustomizeSkinGroup", "CustomizeAccessoryGroup");
        DisplayedAvatar = parts.Get("Room")?.FindParts("Avatar").Get<UICharacter>("Avatar")!;
        SaveButton = parts.Get<ButtonTextWithCallback>("SaveButton");
        BackButton = parts.Get<Button>("BackButton");
        ClothesTypeButtons = parts.Get<CustomizeClothesTypeButtons>("ClothesBtn");
        HairTypeButtons = parts.Get<CustomizeHairTypeButtons>("CustomizeHairGroup");
        SkinTypeButtons = parts.Get<CustomizeSkinTypeButtons>("CustomizeSkinGroup");
        // The accessory button may be missing from the layout, which is why WireCyclingButtons
        // attaches its handler conditionally.
        AccessoryTypeButtons = parts.Optional<CustomizeAccessoryTypeButtons>("CustomizeAccessoryGroup");
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        var user = UserController.Instance;
        // A saved look is used only if the avatar was completed and the data is valid; otherwise
        // the player starts from a random one. Neither counts as a change, so leaving straight
        // away asks nothing.
        Draw(user.AvatarCompleted && user.GetAvatarData().IsValid()
            ? user.GetAvatarData()
            : AvatarCustomization.GetRandomCustomization());
        _isDirty = false;
        // Missing or unreadable props leave the back button visible.
        BackButton.Node.SetActive(!(Json.TryRead<AvatarEditProps>(NavigationProps, out var props) && props.NoBackButton));
        base.TransitionIn();
    }

    protected override void OnCreate()
    {
        WireCyclingButtons();
        SaveButton.OnButtonClick += AskToSave;
        BackButton.SetListener(Leave);
        base.OnCreate();
    }

    /// <summary>
    /// The one place that sets CurrentCustomization, so the figure and the look to be saved cannot
    /// drift apart.
    /// </summary>
    private void Draw(AvatarCustomization look) => DisplayedAvatar.Customize(CurrentCustomization = look);

    private void AskToSave()
    {
        // Declining frees the save button at once; after accepting, it stays busy until OnSaved
        // reports completion.
        Alerts.Show(AlertBanner.None,
            GetValueByKey("avatar_screen_alert_title_save_avatar"), GetValueByKey("avatar_screen_alert_msg_save_avatar"),
            Alerts.Button("common_no", SaveButton.InformOperationComplete), Alerts.Button("common_yes", Save));
        SoundEffectHelper.Click();
    }

    private void Save()
    {
        // Leaving is blocked until OnSaved, which chooses the next screen itself.
        BackButton.Interactable = false;
        UserController.Instance.UpdateAvatarData(CurrentCustomization, updateCloud: true, OnSaved).Forget();
        _isDirty = false;
    }

    private void OnSaved()
    {
        // The session may have ended meanwhile, and taken the player to the sign-in screen.
        if (HasBeenLeft)
            return;
        BackButton.Interactable = true;
        SaveButton.InformOperationComplete();
        // A hidden back button means the editor was opened with NoBackButton, so the map waits
        // until the alert with the id has been answered.
        if (BackButton.Node.IsActive)
            OpenMap();
        else
            ShowUserId();
    }

    private void ShowUserId() => Alerts.Show(AlertBanner.None, GetValueByKey("common_warning"),
        Format("game_alert_show_id_write_it_down", UserController.Instance.PersonalData.userId ?? ""), Alerts.Ok(OpenMap));

    private void OpenMap() => NavigationController.NavigateTo(Routes.Map);

    /// <summary>
    /// An unchanged look goes back directly; a changed one is given up only after the player
    /// confirms.
    /// </summary>
    private void Leave()
    {
        SoundEffectHelper.Click();
        if (!_isDirty)
        {
            NavigationController.GoBack();
            return;
        }
        Alerts.Confirm(GetValueByKey("avatar_screen_alert_title_confirm_exit"),
            GetValueByKey("avatar_screen_alert_msg_confirm_exit"), NavigationController.GoBack);
    }
}
