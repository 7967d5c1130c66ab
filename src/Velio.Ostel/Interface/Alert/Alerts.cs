using Velio.Localization;

namespace Velio.Alert;

/// <summary>The usual alerts, in a line each. Titles and texts are already localized.</summary>
public static class Alerts
{
    public static void Show(AlertBanner banner, string title, string description, params List<AlertButtonData> buttons) =>
        AlertController.Instance.RequestNewAlert(
            new AlertRequest { RequestBanner = banner, Title = title, Description = description, Buttons = buttons });

    public static void Error(string title, string description, params List<AlertButtonData> buttons) =>
        Show(AlertBanner.Error, title, description, buttons);

    public static void Success(string title, string description, params List<AlertButtonData> buttons) =>
        Show(AlertBanner.Success, title, description, buttons);

    /// <summary>"No", which closes, and "Yes", which closes and acts.</summary>
    public static void Confirm(string title, string description, Action onYes, AlertBanner banner = AlertBanner.None) =>
        Show(banner, title, description, Button("common_no"), Button("common_yes", onYes));

    /// <summary>A wait, which lasts until <see cref="Dismiss"/>.</summary>
    public static void Spinner(string title, string description = "") =>
        AlertController.Instance.RequestNewAlert(
            new AlertRequest { RequestType = AlertType.Spinner, Title = title, Description = description });

    public static void Dismiss() => AlertController.Instance.DismissSpinner();

    public static AlertButtonData Ok(Action? onClick = null) => Button("common_ok", onClick);

    /// <summary>A button that closes the alert, labelled by a localization key.</summary>
    public static AlertButtonData Button(string labelKey, Action? onClick = null) =>
        new(LocalizationManager.GetValueByKey(labelKey), onClick);
}
