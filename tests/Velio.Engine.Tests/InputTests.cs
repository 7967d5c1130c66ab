/*
 * Tests buttons, lists, text fields and a whole form by sending pointer and key input through a
 * HeadlessHost. Each test builds a small tree with the Kit helpers, acts on nodes by name or
 * position, and then reads the component's state. The host's own Click takes part in the checks:
 * it throws a DriverException when the target cannot be reached.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Engine.Tests;

public sealed class InputTests
{
    public static TheoryData<string> Obstacles =>
        ["covered", "off the screen", "masked", "disabled", "in a group that ignores the pointer"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_that_a_person_cannot_reach_takes_neither_clicks_nor_keys(string obstacle)
    {
        using var host = new HeadlessHost();
        var holder = host.Add(Group("Holder", PillButton("Go", null).As<Button>(out var button)));
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Proves that the button works before the obstacle comes, so a count of 1 at the end means
        // that neither Enter nor the second click got through.
        host.Click("Go");
        // The arms are run for their effect on the tree and the result is dropped. In the masked
        // case the button moves 400 units sideways, out of the holder that now clips it.
        _ = obstacle switch
        {
            "covered" => host.Add(Dim()),
            "off the screen" => holder.At(3000, 0),
            "masked" => holder.Masked().Children[0].At(400, 0),
            "disabled" => holder.With(new CanvasGroup { Interactable = false }),
            _ => holder.With(new CanvasGroup { BlocksPointer = false }),
        };

        host.Press(Key.Enter);
        Assert.Throws<DriverException>(() => host.Click("Go"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_on_with_inertia_and_is_no_click()
    {
        using var host = new HeadlessHost();
        var rows = Enumerable.Range(0, 40).Select(row => PillButton($"Row{row}", null)).ToList();
        var view = host.Add(Scroller("List", Group("Content").Column(10, rows)).Sized(600, 500)).Get<ScrollView>();
        List<string> clicked = [];
        rows.ForEach(row => row.Get<Button>().Clicked += () => clicked.Add(row.Name));

        host.Drag(rows[3], new Vector2(0, 100));
        var atRelease = view.Offset;
        host.Wait(2);
        // Demands an offset of at least 200 at release and at least 50 more after two seconds
        // without a pointer, which is the inertia.
        Assert.InRange(atRelease, 200, view.Offset - 50);

        host.Click("Row39");
        // Had the drag counted as a click, the row it started on would stand in the list too.
        Assert.Equal(["Row39"], clicked);
    }

    [Fact]
    public void A_text_is_edited_with_caret_selection_and_clipboard()
    {
        using var host = new HeadlessHost();
        var input = host.Add(InputField("Name", null)).Get<TextInput>();
        // Backspace takes the seedling, two chars long, as one letter and leaves "João ". Home and
        // two shifted steps select "Jo", cutting leaves "ão ", and pasting at the end gives "ão
        // Jo".
        host.Fill("Name", "João 🌱");
        host.Press(Key.Backspace);
        host.Press(Key.Home);
        host.Press(Key.Right, KeyModifiers.Shift);
        host.Press(Key.Right, KeyModifiers.Shift);
        host.Press(Key.X, KeyModifiers.Command);
        host.Press(Key.End);
        host.Press(Key.V, KeyModifiers.Command);
        Assert.Equal("ão Jo", input.Value);

        // A click near the left edge puts the caret before the first letter, so P lands there. The
        // line break is not kept in the value.
        host.ClickAt(new Vector2(-340, 0));
        host.Type("P\n");
        Assert.Equal("Pão Jo", input.Value);
    }

    /// <summary>
    /// Letters are refused one by one while the rest goes on. A minus counts only in front, a
    /// decimal number keeps its first separator, an address keeps its first @, and a name loses
    /// digits but keeps the space before them.
    /// </summary>
    [Theory]
    [InlineData(ContentType.IntegerNumber, "-1a-2.5", "-125")]
    [InlineData(ContentType.DecimalNumber, "1,5.2", "1,52")]
    [InlineData(ContentType.EmailAddress, "a b@c@d.org", "ab@cd.org")]
    [InlineData(ContentType.Name, "Zé d'Ávila 3", "Zé d'Ávila ")]
    public void Content_types_refuse_what_does_not_belong(ContentType type, string typed, string kept)
    {
        using var host = new HeadlessHost();
        var input = host.Add(InputField("Field", null)).Get<TextInput>();
        input.ContentType = type;
        host.Fill("Field", typed);
        Assert.Equal(kept, input.Value);
    }

    /// <summary>
    /// The limit of 4 counts UTF-16 chars. "ab" and one seedling make 4, and a second would make 6;
    /// after "abc" one char is left, which cannot hold half a seedling.
    /// </summary>
    [Theory]
    [InlineData("ab🌱🌱", "ab🌱")]
    [InlineData("abc🌱", "abc")]
    public void A_limit_keeps_a_letter_of_two_chars_whole_or_leaves_it_out(string typed, string kept)
    {
        using var host = new HeadlessHost();
        var input = host.Add(InputField("Field", null)).Get<TextInput>();
        input.CharacterLimit = 4;
        host.Fill("Field", typed);
        Assert.Equal(kept, input.Value);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        using var host = new HeadlessHost();
        var input = host.Add(InputField("Field", null)).Get<TextInput>();
        input.ContentType = ContentType.Password;
        host.Fill("Field", "sabiá1");
        host.Press(Key.A, KeyModifiers.Command);
        host.Press(Key.C, KeyModifiers.Command);
        // The six letters appear as six dots, and selecting and copying them leaves the clipboard
        // without the password.
        Assert.Equal(("••••••", ""), (input.Label.Value, host.Platform.Clipboard));
    }

    [Fact]
    public void A_form_is_worked_by_pointer_Tab_and_Enter()
    {
        using var host = new HeadlessHost();
        var form = host.Add(Layer("Form").With(new TabBehaviour()).SubmitsWith("Send").Column(20,
            InputField("Name", null), ComboField("City", null), DropdownField("State").With(new DropDownHidePlaceholder()),
            SliderBar("Volume", 664), PillButton("Send", null)));
        var sent = 0;
        form.Find<Button>("Send").Clicked += () => sent++;
        form.Find<Dropdown>("State").Options = ["Pick one", "Acre", "Bahia"];
        form.Find<ComboBox>("City").Options = ["Belém", "Macapá", "Maceió"];

        host.Click("State");
        // The placeholder is missing from the open list but keeps its number, so Bahia is still
        // item 2.
        Assert.False(host.IsShowing("Item 0: Pick one"));
        host.Click("Item 2: Bahia");
        // The search finds "capa" in the middle of Macapá and ignores the accent. The matches are
        // numbered afresh, hence item 0.
        host.Fill("City", "capa");
        host.Click("Item 0: Macapá");
        host.ClickAt(form.Find("Volume").WorldPosition + new Vector2(150, 0));
        // From the slider, Tab goes to Send and then wraps round to Name, where "Ana" is typed.
        // Enter submits from there, and Shift with Tab wraps back to Send.
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        host.Type("Ana");
        host.Press(Key.Enter);
        host.Press(Key.Tab, KeyModifiers.Shift);

        Assert.Equal(("Ana", "Macapá"), (form.Find<TextInput>("Name").Value, form.Find<TextInput>("City").Value));
        Assert.Equal("Bahia", host.TextOf("State"));
        Assert.Equal((0.75f, 1, "Send"), (form.Find<Slider>("Volume").Value, sent, Keyboard.Current.Selected?.Name));
    }
}
