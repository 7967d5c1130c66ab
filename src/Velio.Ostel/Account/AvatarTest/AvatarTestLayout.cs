/*
 * Builds the node tree of the avatar test bench and wires its components together. Build makes the
 * figure, the panel and the back button first, takes their components out, and then hands them to
 * the AvatarTestScreen and AvatarTestController that need them.
 */
using Velio.Avatar;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Avatar;

/// <summary>The avatar's test bench: a random look in the bedroom, and the two ways into the editor.</summary>
public static class AvatarTestLayout
{
    private const float ButtonWidth = 660;

    public static Node Build()
    {
        var figure = Group("Character", AvatarLayers.Select(Part)).Sized(520, 800).At(-500, 0).With(new Character());
        // The two out variables are filled while the column's arguments are evaluated, so the
        // panel has to be built before the screen that takes them.
        var panel = Panel("Container", 0, 0).At(430, -30).FitContent().Column(gap: 26,
            PillButton("EditButton", "avatar_test_screen_edit", Tone.Water, ButtonWidth, "edit").Clicks()
                .As<Button>(out var edit),
            PillButton("EditNoBackButton", "avatar_test_screen_edit_no_back", Tone.Water, ButtonWidth, "lock").Clicks()
                .As<Button>(out var editNoBack),
            Ribbon("avatar_test_screen_title", width: 580)
        ).Padded(new Insets(70, 100, 70, 74));
        var back = BackButton().Clicks();
        var screen = new AvatarTestScreen { EditButton = edit, EditNoBackButton = editNoBack, BackButton = back.Get<Button>() };
        return ScreenRoot(screen, Backdrop("backgrounds/bedroom"), figure, panel, back)
            .With(new AvatarTestController { DisplayedAvatar = figure.Get<Character>(), TestScreen = screen });
    }

    /// <summary>
    /// Tags the layer with its body part, which is how a Character tells its layers apart.
    /// </summary>
    private static Node Part(BodyPartType type) =>
        Layer(type.ToString()).With(new Image(), new BodyPartComponent { Type = type });
}
