/*
 * Fills the profile with the signed-in user's data on entry and saves a changed e-mail address.
 * CacheComponents finds the parts by name, OnCreate ties the save button to Save, and TransitionIn
 * reads the user afresh. Save runs in the background and reports its result through alerts.
 */
using Velio.Alert;
using Velio.Authentication;
using Velio.Elements;
using Velio.Helper;
using static Velio.Localization.LocalizationManager;

namespace Velio.Navigation.Profile;

/// <summary>Shows who is signed in, and lets them change their e-mail address.</summary>
public sealed class ProfileScreen() : InteractableScreen(Routes.Profile), ICacheComponent
{
    public SimpleInputElement UserIdTextInput { get; private set; } = null!;
    public Text UserNameText { get; private set; } = null!;
    public ButtonTextWithCallback SaveButton { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("UserId", "TitleText", "SaveButton");
        UserIdTextInput = parts.Get<SimpleInputElement>("UserId");
        UserNameText = parts.Get<Text>("TitleText");
        SaveButton = parts.Get<ButtonTextWithCallback>("SaveButton");
    }

    /// <summary>
    /// Runs on every entry, so an address typed earlier but not saved gives way to the stored one.
    /// The title falls back from a blank nickname to the user name, and from a null user name to an
    /// empty text.
    /// </summary>
    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
        var user = UserController.Instance.GetUserData();
        UserIdTextInput.SetInput(user.userEmail);
        // The nickname is optional in the registration form.
        UserNameText.Value = string.IsNullOrWhiteSpace(user.userNickname) ? user.userName ?? "" : user.userNickname;
    }

    protected override void OnCreate()
    {
        SaveButton.OnButtonClick += () =>
        {
            SoundEffectHelper.Click();
            Save().Forget();
        };
        base.OnCreate();
    }

    private async Task Save()
    {
        var email = UserIdTextInput.GetInput();
        // The comparison is exact: a change of letter case alone counts as a new address and is
        // sent.
        if (email == UserController.Instance.PersonalData.userEmail)
        {
            FormAlerts.Failure("profile_screen_alert_msg_email_has_not_changed");
            // The button must be told on this early exit as well, since it waits for that call
            // after a click.
            SaveButton.InformOperationComplete();
            return;
        }
        AlertController.Instance.RequestNewAlert(new AlertRequest
        {
            RequestType = AlertType.Spinner,
            RequestBanner = AlertBanner.Success,
            Title = GetValueByKey("profile_screen_alert_title_saving"),
            Description = GetValueByKey("profile_screen_alert_msg_saving"),
        });
        var isSaved = await UserController.Instance.UpdateEmail(email);
        // The button and the spinner are released before the check below, so that neither stays
        // busy when the player has already left. The result alert comes last, once the spinner is
        // gone.
        SaveButton.InformOperationComplete();
        Alerts.Dismiss();
        // When the session has ended, the alert that says so is waiting and must not be replaced.
        if (HasBeenLeft)
            return;
        if (isSaved)
            FormAlerts.Success("profile_screen_alert_msg_save_success");
        else
            FormAlerts.Failure("profile_screen_alert_msg_save_fail");
    }
}
