using Velio.Theme;

namespace Velio.Alert;

/// <summary>One of the alert's two pooled buttons.</summary>
public sealed class AlertButton : Component
{
    /// <param name="data">The label and what a click does.</param>
    /// <param name="isMain">The last button of an alert is the way forward, and is coloured so.</param>
    public void SetupButton(AlertButtonData data, bool isMain = true)
    {
        Node.Find<Text>("Label").Value = data.Label;
        Node.Get<Button>().SetListener(() => data.OnClick?.Invoke());
        Node.Get<ButtonLook>().Tone = isMain ? Tone.Leaf : Tone.Paper;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
