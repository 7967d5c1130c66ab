/*
 * Checks where nodes and texts end up, in canvas units with the origin in the middle and y
 * pointing up. Tests that depend on rows or columns call host.Step before they read sizes, as
 * layout is brought up to date in a frame. Text tests need no step; they read the Text component
 * directly and use LinkAt to find out which word lies at a point.
 */
namespace Velio.Engine.Tests;

public sealed class LayoutTests
{
    private const string Words = "Cada gota de água que a gente guarda faz diferença no rio";

    /// <summary>
    /// The design area is 1920 × 1080, and the smaller ratio of window to design sets the scale. At
    /// 1024 × 768 that is 1024 / 1920, so the view is 1920 × 1440 units and its top right corner
    /// lies at (960, 720).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2560, 1080, 1280, 540)]
    public void The_design_area_is_always_in_view_and_pins_follow_the_edges(int width, int height, float right, float top)
    {
        using var host = new HeadlessHost();
        var corner = host.Add(new Node("corner").Pin(Anchor.TopRight));
        host.Stage.Resize(width, height);

        Assert.True(Vector2.Distance(new Vector2(right, top), corner.WorldPosition) < 0.01f);
        Assert.True(Vector2.Distance(corner.WorldPosition, host.Stage.PixelToCanvas(new Vector2(width, 0))) < 0.01f);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        using var host = new HeadlessHost();
        var node = host.Add(new Node("node").At(300, -200));
        // The new parent is moved, turned and scaled, so the local position has to be recalculated
        // for the node to stay where it was.
        node.SetParent(host.Add(new Node("turned").Pin(Anchor.Left).Rotated(40).Scaled(2)), keepWorldPosition: true);
        Assert.True(Vector2.Distance(new Vector2(300, -200), node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_hidden_children()
    {
        using var host = new HeadlessHost();
        // Padding leaves 980 of the 1000 units. The fixed node takes its default 100 and one gap
        // takes 20, so the growing node gets 860 and starts at -490 + 100 + 20 = -370. The hidden
        // node costs neither width nor a gap.
        var row = host.Add(new Node("row").Sized(1000, 100).Row(20,
            new Node("fixed"),
            new Node("hidden").Hidden(),
            new Node("grows").Grow(),
            new Node("free").OutsideLayout()).Padded(10));
        host.Step();

        Assert.Equal(new Rect(-490, -50, 100, 100), row.Find("fixed").WorldRect);
        Assert.Equal(new Rect(-370, -50, 860, 100), row.Find("grows").WorldRect);
        Assert.Equal(Vector2.Zero, row.Find("free").WorldPosition);
    }

    [Fact]
    public void A_fitted_column_follows_its_wrapped_text_within_a_frame()
    {
        using var host = new HeadlessHost();
        var text = new Text { Value = "Gota", FontSize = 40 };
        var column = host.Add(new Node("column").Sized(400, 0).FitHeight()
            .Column(10, new Node("text").With(text).FitHeight(), new Node("below")).StretchChildren());
        host.Step();
        // One line of 50, the gap of 10 and the 100 of the lower node make 160. The longer text
        // below wraps to three lines, which gives 150 + 10 + 100 = 260.
        Assert.Equal(160, column.Size.Y);

        text.Value = Words;
        host.Step();
        Assert.Equal(260, column.Size.Y);
        Assert.Equal(column.WorldRect.Y, column.Find("below").WorldRect.Y);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(20f, false)]
    public void A_text_that_may_not_shrink_enough_reports_that_it_overflows(float? minSize, bool overflows)
    {
        using var host = new HeadlessHost();
        // At size 40 the words need three lines of 50, too much for a height of 100. With no
        // minimum size the text may not shrink; with 20 it can.
        var text = new Text { Value = Words, FontSize = 40, MinFontSize = minSize };
        host.Add(new Node("text").Sized(400, 100).With(text));
        Assert.Equal(overflows, text.Overflows);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "fourth")]
    public void A_balanced_text_leaves_no_word_alone_on_its_last_line(bool isBalanced, string? beforeMiddleOfLastLine)
    {
        using var host = new HeadlessHost();
        const string words = "aaaa aaaa aaaa <link=\"fourth\">aaaa</link> aaaa";
        var text = new Text { Value = words, FontSize = 40, IsRich = true, IsBalanced = isBalanced };
        host.Add(new Node("text").Sized(420, 100).With(text));

        // The point lies on the second of two lines, just left of the middle. Unbalanced, the
        // fifth word stands there alone and has no link; balanced, the fourth word has come down
        // beside it.
        Assert.Equal(beforeMiddleOfLastLine, text.LinkAt(new Vector2(-30, -25)));
        Assert.Equal(100, text.Preferred(Axis.Vertical));
    }

    [Theory]
    [InlineData(true, "https://example.org")]
    [InlineData(false, null)]
    public void Tags_are_read_only_in_rich_text(bool isRich, string? link)
    {
        using var host = new HeadlessHost();
        const string Linked = "<link=\"https://example.org\">regras</link> de uso";
        var text = new Text { Value = Linked, IsRich = isRich, Alignment = Anchor.Left };
        host.Add(new Node("text").Sized(1000, 100).With(text));

        // The text starts at -500, so the first point falls within "regras" and the second beyond
        // it, where even rich text has no link.
        Assert.Equal(link, text.LinkAt(new Vector2(-470, 0)));
        Assert.Null(text.LinkAt(new Vector2(-330, 0)));
    }
}
