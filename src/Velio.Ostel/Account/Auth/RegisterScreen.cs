/*
 * Fetches the description of the registration fields on entry, renders them, and turns the filled
 * form into a JSON request. Both ways forward pass through WithRequest, which checks the form and
 * then either registers here or hands the request to the terms screen as its props. The fetched
 * data and the list controller are shared state: Fields combines them, so it is meaningful only
 * after LoadForm has rendered the list. CacheComponents has to run before OnCreate, which puts
 * listeners on the parts it finds.
 */
using Commons;
using Velio.Alert;
using Velio.Authentication;
using Velio.Elements;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Localization;
using Velio.Transitions;
using Velio.Utils;
using static Velio.Localization.LocalizationManager;

namespace Velio.Navigation.Auth;

/// <summary>The registration form, whose fields are the ones that the back-end describes.</summary>
public sealed class RegisterScreen() : TransitionScreen(Routes.Register), ICacheComponent
{
    private const string PasswordKey = "password";

    private ListController<RegistrationField> _registrationFieldsListController = null!;
    /// <summary>
    /// Replaced at each load; its field count decides how many of the list's objects Fields
    /// returns.
    /// </summary>
    private RegistrationFieldsData _registrationFieldsData = new();

    public required Node RequiredElementsInformation { get; init; }
    public required ListControllerConfig ExtraRegistrationFieldsListConfig { get; init; }
    public CanvasGroupAlphaTransition LoadingOptionsOverlay { get; private set; } = null!;

    /// <summary>Hidden and never read, like its confirmation: the password is the deployment's shared pass phrase.</summary>
    public SimpleInputElement PasswordInput { get; private set; } = null!;

    public SimpleInputElement ConfirmPasswordInput { get; private set; } = null!;

    /// <summary>The button that registers at once.</summary>
    public Button ToSButton { get; private set; } = null!;

    /// <summary>Hands the checked form to the terms screen, which registers once the terms are accepted.</summary>
    public Button ReadTermsButton { get; private set; } = null!;

    public Button LoginButton { get; private set; } = null!;
    public Button ConfigButton { get; private set; } = null!;

    /// <summary>Without the pooled entries that an earlier, longer form has left over.</summary>
    private IEnumerable<ExtraRegistrationField> Fields => _registrationFieldsListController.GetObjects()
        .Take(_registrationFieldsData.RegistrationFields?.Count ?? 0).Cast<ExtraRegistrationField>();

    /// <summary>
    /// These names are matched against the nodes that RegisterLayout builds.
    /// </summary>
    public void CacheComponents()
    {
        // A captcha field is among the layout's names, though no registration asks for one.
        var parts = Node.FindParts("PasswordInput", "ConfirmPasswordInput", "ToSButton", "ReadTermsButton", "LoginButton",
            "CaptchaInput", "ConfigButton", "LoadingOverlay");
        PasswordInput = parts.Get<SimpleInputElement>("PasswordInput");
        ConfirmPasswordInput = parts.Get<SimpleInputElement>("ConfirmPasswordInput");
        ToSButton = parts.Get<Button>("ToSButton");
        ReadTermsButton = parts.Get<Button>("ReadTermsButton");
        LoginButton = parts.Get<Button>("LoginButton");
        ConfigButton = parts.Get<Button>("ConfigButton");
        LoadingOptionsOverlay = parts.Get<CanvasGroupAlphaTransition>("LoadingOverlay");
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
        // The form loads on each entry and is not awaited, so the transition does not wait for the
        // back-end.
        LoadForm().Forget();
    }

    protected override void OnCreate()
    {
        ToSButton.SetListener(() => WithRequest(request => Register(request).Forget()));
        ReadTermsButton.SetListener(() => WithRequest(request => NavigationController.NavigateTo(Routes.ToS, request)));
        LoginButton.SetListener(OpenLogin);
        ConfigButton.SetListener(OpenSettings);
        _registrationFieldsListController = new ListController<RegistrationField>(ExtraRegistrationFieldsListConfig);
        LoadingOptionsOverlay.ForceOffScreen();
        base.OnCreate();
    }

    private void OpenLogin()
    {
        SoundEffectHelper.Click();
        NavigationController.NavigateTo(Routes.Login);
    }

    private void OpenSettings()
    {
        NavigationController.NavigateTo(Routes.Settings);
        SoundEffectHelper.Click();
    }

    /// <summary>
    /// The overlay covers the form from before the request until the fields are rendered or the
    /// player is sent to the login screen. The language is read at each load, so the fields are
    /// asked for in the one current at that moment.
    /// </summary>
    private async Task LoadForm()
    {
        LoadingOptionsOverlay.TransitionIn();
        _registrationFieldsData = await RegistrationFieldsController.FetchRegistrationFields(LocalizationHelper.CurrentLanguage);
        if (_registrationFieldsData.RegistrationFields is { } fields)
        {
            _registrationFieldsListController.RenderList(fields);
            // Rendering comes first because the markers and the first selection go through Fields,
            // which reads the rendered objects. Of three fields with one optional, the other two
            // get a marker; if all three are required, none does.
            ShowRequiredMarkers(fields.Exists(field => !field.Required));
            Keyboard.Current.Select(Fields.SelectMany(field => field.Node.GetAll<Selectable>()).FirstOrDefault()?.Node);
        }
        else
        {
            FormAlerts.Failure("auth_alert_msg_register_failed_fetchfields");
            NavigationController.NavigateTo(Routes.Login);
        }
        LoadingOptionsOverlay.TransitionOut();
    }

    /// <summary>Markers only say something when some field goes without one.</summary>
    private void ShowRequiredMarkers(bool hasOptionalFields)
    {
        RequiredElementsInformation.SetActive(hasOptionalFields);
        // Both outcomes are set explicitly, since a pooled entry may still show the marker of the
        // field it held before.
        foreach (var field in Fields)
            field.RequiredMarker.SetActive(hasOptionalFields && field.GetObject().Required);
        PasswordInput.Node.Find("RequiredMarker").SetActive(hasOptionalFields);
        ConfirmPasswordInput.Node.Find("RequiredMarker").SetActive(hasOptionalFields);
    }

    /// <summary>Hands on the form as a request's JSON, or says what it lacks.</summary>
    private void WithRequest(Action<string> send)
    {
        SoundEffectHelper.Click();
        var passPhrase = DeploymentSettings.Current.SharedPassPhrase;
        // The search stops at the first field that fails, so one alert names one field even if
        // several are empty. The send callback runs only when the fields and the pass phrase have
        // both passed.
        if (Fields.FirstOrDefault(field => !field.ValidateInput())?.GetObject() is { } missing)
            Alerts.Error(GetValueByKey("common_error"), Format("auth_alert_msg_field_x_must_be_filled", missing.PlaceholderText));
        else if (!InformationValidator.ValidateStrings(passPhrase))
            FormAlerts.Failure("auth_alert_msg_missingfields_register");
        else
            send(WriteRequest(passPhrase));
    }

    /// <summary>
    /// Values are keyed by each field's VarName, in form order, and a repeated VarName keeps its
    /// last value. The password entry is set after the loop, so its value stands even if a field
    /// bears the same key.
    /// </summary>
    private string WriteRequest(string passPhrase)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var field in Fields)
            values[field.GetObject().VarName] = field.GetInputValue();
        values[PasswordKey] = Crypto.SHA256Hash(passPhrase);
        return Json.Write(values);
    }

    private async Task Register(string request)
    {
        // Disabled until the response is in, so a second press cannot send the same registration
        // again.
        ToSButton.Interactable = false;
        Alerts.Spinner(GetValueByKey("common_loading"), GetValueByKey("auth_alert_msg_registration_in_progress"));
        var response = await RegisterController.RegisterOperation(request);
        Alerts.Dismiss();
        FormAlerts.RegistrationResult(response, () =>
        {
            // The user id comes from the response's data; if that yields no object, the login
            // screen gets props with a null id instead of an exception here.
            Json.TryRead<RegisterSuccessProps>(response.Data, out var registered);
            NavigationController.NavigateTo(Routes.Login, Json.Write(new RegisterSuccessProps(registered?.userId)));
        });
        ToSButton.Interactable = true;
    }
}
