namespace Velio.Alert;

public enum AlertType
{
    Text,
    Spinner,
}

public enum AlertBanner
{
    None,
    Success,
    Error,
}

/// <summary>One button of an alert. Without an action it only closes the alert.</summary>
public readonly record struct AlertButtonData(string Label, Action? OnClick = null, bool DismissPanel = true);

/// <summary>What an alert shows. Its texts are already localized, and are never read as markup.</summary>
public sealed class AlertRequest
{
    public AlertType RequestType { get; set; }
    public AlertBanner RequestBanner { get; set; }
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>At most two; none gives one that closes the alert.</summary>
    public List<AlertButtonData>? Buttons { get; set; }
}
