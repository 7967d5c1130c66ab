namespace Velio.Theme;

/// <summary>Lights up a card that serves as a tab. The chosen tab is the one that cannot be pressed.</summary>
public sealed class TabLook : ControlLook
{
    protected override void Refresh()
    {
        var tone = Control.Interactable ? Tone.Paper : Tone.Sun;
        if (Node.Components.OfType<Box>().ToList() is [var lip, var face, ..])
            (lip.Color, face.Color) = (tone.Lip, tone.Face);
    }
}
