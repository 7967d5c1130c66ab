/*
 * Builds the node tree of the registration screen and ties it to a RegisterScreen. Build makes the
 * field grid and the note on required elements first, because the screen object and the panel need
 * the same nodes. Field is handed over as a factory, with the grid as its container, so that the
 * fields can be made once the back-end has described them. RegisterScreen finds its parts by the
 * names given here, so a node renamed here has to be renamed there too.
 */
using Velio.Authentication;
using Velio.Elements;
using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.Authentication.FormPieces;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Auth;

/// <summary>The registration form: two columns of fields, which scroll when the back-end asks for many.</summary>
public static class RegisterLayout
{
    /// <summary>
    /// The two buttons stand 600 apart, at -300 and 300, so a width of 570 leaves 30 between them,
    /// the same as the grid's first spacing value.
    /// </summary>
    private const float FieldWidth = 570;

    public static Node Build()
    {
        var fields = Group("Fields").Grid(columns: 2, new Vector2(FieldWidth, FieldHeight), new Vector2(30, 40))
            .Padded(new Insets(0, 30, 0, 6));
        var note = Group("RequiredElementsInformation",
            RequiredMarker().Pin(Anchor.Left),
            Note("Note", "register_screen_required_note").AlignText(Anchor.Left).Fill(new Insets(54, 0, 0, 0))
        ).Sized(1160, 52).Pin(Anchor.Top, 0, -80);
        var screen = new RegisterScreen
        {
            RequiredElementsInformation = note,
            ExtraRegistrationFieldsListConfig = new ListControllerConfig(Field, fields),
        };
        return ScreenRoot(screen,
            Guide("cast/capybara_wave", "register_screen_guide"),
            FormPanel("register_screen_title", 920,
                note.Hidden(),
                Scroller("Scroll", fields).Fill(new Insets(54, 142, 20, 196)),
                UnusedInput("PasswordInput"),
                UnusedInput("ConfirmPasswordInput"),
                UnusedInput("CaptchaInput"),
                PillButton("ReadTermsButton", "register_screen_read_terms", Tone.Water, FieldWidth, "book")
                    .Pin(Anchor.Bottom, -300, 64),
                PillButton("ToSButton", "register_screen_register", Tone.Leaf, FieldWidth, "check")
                    .Pin(Anchor.Bottom, 300, 64)
            ).SubmitsWith("ToSButton"),
            BackButton("LoginButton"),
            CornerButton("ConfigButton", "settings"),
            LoadingOverlay());
    }

    /// <summary>
    /// The out variables are assigned while Group's arguments are evaluated, before With's argument
    /// reads them, so the children have to come ahead of the component.
    /// </summary>
    private static Node Field() => Group("Field",
        InputField("Input", null, FieldWidth).As<SimpleInputElement>(out var input),
        DropdownField("Dropdown", FieldWidth).With(new DropDownHidePlaceholder()).As<Dropdown>(out var dropdown),
        RequiredMarker().Pin(Anchor.TopRight, 10, 12).As(out var marker),
        Shape("Tag", Palette.PaperShade, Box.Round).Pin(Anchor.TopLeft, 14, 26).FitContent().Hidden().As(out var tag)
            .Row(gap: 0, Label("Words", null, TypeSize.Small, Palette.Forest, bold: true).FitContent().As<Text>(out var words))
            .Padded(new Insets(14, 1))
    ).With(new ExtraRegistrationField
    {
        InputFieldControl = input,
        Dropdown = dropdown,
        RequiredMarker = marker,
        Caption = new FieldCaption(tag, words),
    });

    /// <summary>
    /// RegisterScreen switches a RequiredMarker inside both password inputs, so the marker has to
    /// be there although the input is hidden.
    /// </summary>
    private static Node UnusedInput(string name) => InputField(name, null, FieldWidth).Holding(RequiredMarker()).Hidden();

    private static Node RequiredMarker() => Art("RequiredMarker", "account/required", 42, 42);
}
