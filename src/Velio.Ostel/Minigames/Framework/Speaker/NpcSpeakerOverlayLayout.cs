/*
 * Builds the node tree of the speaker overlay and attaches the component that runs it.
 * NpcSpeakOverlay finds most of its parts by the node names given here, so a name has to change in
 * both places at once.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames;

/// <summary>The speaking character at the bottom left, beside a sheet with their name and their words.</summary>
public static class NpcSpeakerOverlayLayout
{
    /// <summary>Light, so that the player still sees what is being talked about.</summary>
    private const float SceneDim = 0.2f;

    /// <summary>
    /// The skip button is passed on as an object, caught while the tree is being built, and so
    /// needs no lookup by name.
    /// </summary>
    public static Node Build() => Layer("NpcSpeakerOverlay",
        Dim("overlayBG").Tinted(Palette.Dusk.WithAlpha(SceneDim)).Fades().Holding(SafeArea(
            Art("speakerImg", null, 468, 576).Pin(Anchor.Bottom, -690, 8).SlidesFrom(Edge.Left, distance: 500),
            TextBox().Pin(Anchor.Bottom, 220, 44).SlidesFrom(Edge.Bottom, distance: 36, seconds: Pace.Fade),
            PillButton("SkipButton", "npc_overlay_skip", Tone.Paper, width: 290, icon: "skip")
                .Pin(Anchor.Bottom, 750, 372).Clicks().As<Button>(out var skip)))
    ).With(new NpcSpeakOverlay { NpcLooksBank = NpcLooksData.Cast, SkipButton = skip });

    /// <summary>
    /// The text's right inset of 330 leaves room for the two buttons on that side. The next button
    /// holds both icons, and ShowPage activates one of them at a time.
    /// </summary>
    private static Node TextBox() => Panel("navButtons", 1360, 300).Holding(
        Label("textBoxText", null, TypeSize.Button).AlignText(Anchor.Left).Fill(new Insets(56, 52, 330, 36)),
        Card("NamePlate", 340, 88, Palette.Sun, radius: 44).Pin(Anchor.TopLeft, 44, 46).Holding(
            Label("speakerNameText", null, TypeSize.Button, bold: true).OneLine().Fill(new Insets(24, 2, 24, 12))),
        IconButton("PrevButton", "back", Tone.Sun, size: 100).Pin(Anchor.Right, -200, 4).Clicks(),
        ChunkyButton("NextButton", Tone.Leaf, 140, 144,
            Icon("next", 78, name: "NextButtonNextImg"),
            Icon("check", 78, name: "NextButtonDoneImg")
        ).Pin(Anchor.Right, -40, 4).Clicks());
}
