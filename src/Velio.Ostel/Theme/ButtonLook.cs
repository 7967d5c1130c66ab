/*
 * Draws a button's state in colour and position. The base class calls Refresh on creation and at
 * each state change; Refresh tints face and lip, moves Top and has Paint recolour what Top holds.
 */
namespace Velio.Theme;

/// <summary>The kit's button: it brightens under the pointer, sinks onto its lip when pressed and pales when disabled.</summary>
public sealed class ButtonLook : ControlLook
{
    public const string IconShadowName = "IconShadow";

    private const float Travel = 8;

    /// <summary>
    /// Where Top sits unpressed; null until the first Refresh, which also marks the look as not yet
    /// started.
    /// </summary>
    private Vector2? _rest;

    public required Box Lip { get; init; }
    public required Box Face { get; init; }
    public required Node Top { get; init; }

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            // An object initializer sets Tone before the look has a node to read its control from,
            // so only later changes repaint.
            if (_rest is not null)
                Refresh();
        }
    }

    /// <summary>Swaps the icon for another of the icon set.</summary>
    public void SetIcon(string icon) =>
        Top.Find<Image>("Icon").Sprite = Top.Find<Image>(IconShadowName).Sprite = Assets.Sprite($"icons/{icon}");

    protected override void Refresh()
    {
        // Taken once: a later reading could catch Top in mid-press, and the button would creep
        // downward.
        _rest ??= Top.AnchoredPosition;
        var state = Control.State;
        var tone = state == ControlState.Disabled ? Tone.Disabled : Tone;
        // White cannot brighten towards white, so a white face leans a fifth of the way to the sun
        // colour.
        var glow = tone.Face == Color.White ? Palette.Sun : Color.White;
        Face.Color = state == ControlState.Hovered ? Color.Lerp(tone.Face, glow, 0.2f) : tone.Face;
        Lip.Color = tone.Lip;
        Top.KillTweens();
        Top.TweenAnchoredPosition(_rest.Value - new Vector2(0, state == ControlState.Pressed ? Travel : 0), Pace.Press);
        foreach (var graphic in Top.GetAll<Graphic>(includeInactive: true))
            Paint(graphic, tone);
    }

    /// <summary>Colours the kit's own words and icons; other content keeps its colours.</summary>
    private static void Paint(Graphic graphic, Tone tone)
    {
        var isWhite = tone.Content == Color.White;
        // Must be tested first, since the shadow also shows an "icons/" sprite.
        if (graphic.Node.Name == IconShadowName)
            graphic.Color = Palette.Ink.WithAlpha(isWhite ? 0.6f : 0);
        else if (graphic is Image { Sprite.Name: var picture } && picture.StartsWith("icons/", StringComparison.Ordinal))
            graphic.Color = tone.Content;
        else if (graphic is Text text)
        {
            // Keeps the current alpha, so a label that is faded out stays so.
            text.Color = tone.Content.WithAlpha(text.Alpha);
            (text.OutlineColor, text.OutlineWidth) = (Color.Lerp(tone.Lip, Palette.Ink, 0.7f), isWhite ? 4.5f : 0);
        }
    }
}
