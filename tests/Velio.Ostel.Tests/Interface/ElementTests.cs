/*
 * Checks interface building blocks by their visible effects: list reuse, part lookup, the busy
 * button, paging, safe-area adapters, the typewriter and web pictures. Except for the plain tree
 * search, each test owns a HeadlessHost, adds nodes built with the Kit helpers, and then clicks,
 * drags or calls the component. Time moves by Wait or Step, so an assertion placed before such a
 * call checks what happens at once, and one placed after it checks the settled state.
 */
using Velio.Elements;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Scroll;
using Velio.Theme;
using Velio.Transitions;
using Velio.UI;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class ElementTests
{
    [Fact]
    public void A_list_reuses_its_entries_and_hides_the_spare_ones()
    {
        using var host = new HeadlessHost();
        var root = host.Add(Group("Root"));
        // The factory makes one Entry node for each item that has no entry yet. NamedEntry writes
        // its data into the node name, so the names read at the end tell which entries were reused
        // and which kept older data.
        var list = new ListController<string>(new ListControllerConfig(() => Group("Entry").With(new NamedEntry()), root));

        list.RenderList(["a", "b", "c"]);
        list.RenderList(["d"]);
        // Null leaves the last rendering as it was. After three items and then one, the first
        // entry has become "d" and stays active, while "b" and "c" are hidden with their old
        // names.
        list.RenderList(null);

        Assert.Equal([("d", true), ("b", false), ("c", false)], root.Children.Select(entry => (entry.Name, entry.IsActive)));
    }

    [Fact]
    public void Parts_are_found_breadth_first_also_when_hidden()
    {
        // The Title under Deep comes first in a depth-first walk, but the hidden one is a level
        // higher, so only a breadth-first search that includes inactive nodes returns it.
        var root = Group("Root", Group("Deep", Group("Title")), Group("Title").Hidden().As(out var shallow));
        // Results keep the order of the requested names, with null for a name that is not found,
        // and the root itself can match. Find throws in that case instead of returning null.
        Assert.Equal([shallow, null, root], root.FindDeepChildBucket("Title", "Absent", "Root"));
        Assert.Contains("\"Absent\"", Assert.Throws<InvalidOperationException>(() => root.Find("Absent")).Message);
    }

    [Fact]
    public void A_missing_required_part_is_reported_by_name_and_the_other_parts_are_still_taken()
    {
        using var host = new HeadlessHost();
        var root = host.Add(Group("Root", Group("Box", Label("Title", null, 20)), Group("Plain")));
        host.ExpectError("has no child");

        // Title sits inside Box, so nested parts count too. Plain exists as a node but has no
        // Text, which gives a different message from the one for Absent, and neither failure keeps
        // Title or Box from being returned.
        var parts = root.FindParts("Title", "Absent", "Plain", "Box");

        Assert.Equal(
            (root.Find<Text>("Title"), (Node?)null, (Text?)null, root.Find("Box")),
            (parts.Get<Text>("Title"), parts.Get("Absent"), parts.Get<Text>("Plain"), parts.Get("Box")));
        Assert.Equal(
            ["Scene/Root has no child \"Absent\".", "Scene/Root has no child \"Plain\" with a Text."],
            host.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
        Assert.Null(parts.Optional("Absent"));
    }

    [Fact]
    public void A_busy_button_ignores_clicks_until_its_operation_is_over()
    {
        using var host = new HeadlessHost();
        var button = host.Add(BusyButton("Send", "common_ok")).Get<ButtonTextWithCallback>();
        var started = 0;
        button.OnButtonClick += () => started++;

        host.Click("Send");
        // This click falls while the first operation is still open, so the count stays at 1.
        host.Click("Send");
        Assert.Equal((1, true), (started, host.IsShowing("ActivityIndicator")));

        // Only this call ends the busy state. The wait then lets the spinner go and the caption
        // return to full alpha before the next click is counted.
        button.InformOperationComplete();
        host.Wait(1);
        Assert.Equal((false, 1), (host.IsShowing("ActivityIndicator"), button.TextAlphaTransition.TextTarget.Alpha));
        host.Click("Send");
        Assert.Equal(2, started);
    }

    [Fact]
    public void A_busy_button_grows_its_spinner_in_at_every_use()
    {
        using var host = new HeadlessHost();
        var button = host.Add(BusyButton("Send", "common_ok")).Get<ButtonTextWithCallback>();
        var spinner = button.ActivityIndicator.Node;

        for (var use = 1; use <= 2; use++)
        {
            host.Click("Send");
            // A single step catches the spinner while it is still growing. If the first use left
            // it at full scale, the second pass would read 1 and miss the range.
            host.Step();
            // The pass number stands on both sides so that a failure message shows which use went
            // wrong.
            Assert.Equal((use, true), (use, spinner.Children[0].IsActiveInHierarchy));
            Assert.InRange(spinner.Scale.X, 0.05f, 0.95f);
            button.InformOperationComplete();
            host.Wait(1);
        }
    }

    [Fact]
    public void Pages_snap_to_the_nearest_and_the_arrows_stop_at_the_ends()
    {
        using var host = new HeadlessHost();
        // Three pages of 800 stand in a row without gaps behind a viewport of the same width, so
        // page n rests at X = -800 × n.
        var pages = Enumerable.Range(0, 3).Select(_ => Group("Page").Sized(800, 400));
        var content = Group("Content").Pin(Anchor.Left).FitContent().Row(0, pages);
        var snap = host.Add(Layer("Pager",
            Group("Viewport", content).Sized(800, 400).With(new HitArea()),
            IconButton("Left", "back").At(-600, 0).As<Button>(out var left),
            IconButton("Right", "next").At(600, 0).As<Button>(out var right),
            PageDots().At(0, -300)
        ).With(new VelioScrollSnap { LeftArrowButton = left, RightArrowButton = right })).Get<VelioScrollSnap>();
        host.Wait(0.5f);

        // Dragging 300 to the left is less than half a page (400), so the content returns to page
        // 0. The next drag covers 600 and lands on page 1 at -800.
        Assert.Equal((0, 0), After(() => host.Drag(new Vector2(300, 0), new Vector2(0, 0))));
        Assert.Equal((1, -800), After(() => host.Drag(new Vector2(300, 0), new Vector2(-300, 0))));
        Assert.Equal((2, -1600), After(() => host.Click("Right")));
        // Page 2 is the last, so another click on the right arrow changes neither the index nor
        // the position.
        Assert.Equal((2, -1600), After(() => host.Click("Right")));
        Assert.Equal(["ui/dot_off", "ui/dot_off", "ui/dot_on"], host.All("Dot").Select(dot => dot.Get<Image>().Sprite!.Name));

        (int Page, float X) After(Action input)
        {
            input();
            host.Wait(0.5f);
            return (snap.SelectedIndex, content.AnchoredPosition.X);
        }
    }

    [Fact]
    public void Adapters_follow_the_safe_area_without_adding_up()
    {
        using var host = new HeadlessHost();
        host.Stage.Resize(960, 540);
        var panel = host.Add(Layer("Panel").With(new SafeAreaPanel()));
        var inset = host.Add(Group("Inset").Fill(10).With(new SafeAreaElementWithOffsets { ConformY = false }));
        var bar = host.Add(Group("Bar").Band(Anchor.Top, 100).With(new SafeAreaGrowingBorderElement { ConformX = false }));
        var row = host.Add(Layer("Row").Row(0).Padded(5).With(new SafeAreaLayoutGroup { PadTop = false }));
        host.Add(Group("Detector").With(new SafeAreaDetection()));

        // The expected panel shows 1920 × 1080 units on 960 × 540 pixels, two units to a pixel.
        // The 60 pixels cut off at the left are therefore 120 units, and the 27 at the top are 54.
        host.Stage.SafeArea = new Rect(60, 0, 900, 513);
        host.Wait(0.6f);

        // The panel starts at -960 + 120 = -840 and is 1080 - 54 = 1026 high. The inset keeps its
        // margin of 10 and follows the safe area only in X, so its height stays 1080 - 20 = 1060.
        Assert.Equal(new Rect(-840, -540, 1800, 1026), panel.WorldRect);
        Assert.Equal(new Rect(-830, -530, 1780, 1060), inset.WorldRect);
        // Each inset counts once on top of the authored value: the bar grows to 100 + 54 = 154 and
        // the left padding to 5 + 120 = 125, while the top padding stays 5 because PadTop is off.
        Assert.Equal((154, new Insets(125, 5, 5, 5)), (bar.Size.Y, row.Get<LayoutGroup>().Padding));
    }

    [Fact]
    public void The_typewriter_starts_at_once_and_reports_its_end()
    {
        using var host = new HeadlessHost();
        var finished = 0;
        var writer = host.Add(Body("Text")).AddComponent(new UITextTypeWriter { OnTypeComplete = () => finished++ });

        writer.WriteText("old");
        // The second text replaces the first while that is still being typed. Its first letter is
        // there before any time passes, and only the second run reports an end, so finished is 1.
        writer.WriteText("rio");
        Assert.Equal("r", writer.MainText.Value);
        host.Wait(0.5f);
        Assert.Equal(("rio", 1, false), (writer.MainText.Value, finished, writer.IsTyping));
    }

    /// <summary>
    /// The second case has a good status with a body that is no picture, and the third a valid
    /// picture with a failing status. Both must leave the sprite null and still stop the spinner.
    /// </summary>
    [Theory]
    [InlineData(200, true, true)]
    [InlineData(200, false, false)]
    [InlineData(404, true, false)]
    public void A_web_picture_always_ends_its_spinner(int status, bool isPicture, bool shows)
    {
        using var host = new HeadlessHost();
        var body = isPicture ? Bitmap.FromRgba(1, 1, [1, 2, 3, 255]).ToPng() : "<html>"u8.ToArray();
        host.Network.Intercept = _ => Task.FromResult(new WebResponse(status, body));
        var picture = Art("Picture", null, 100, 100).FadesImage();
        var spinner = Spinner(50, Palette.Ink);
        var element = host.Add(Group("Web", picture, spinner))
            .AddComponent(new WebImageElement
            {
                Image = picture.Get<Image>(),
                ImageAlphaTransition = picture.Get<ImageAlphaTransition>(),
                ActitivyIndicator = spinner.Get<ActivityIndicator>(),
            });

        element.LoadImage("http://localhost/picture.png");
        host.Wait(1);

        Assert.Equal((shows, false), (element.GetLoadedSprite() is not null, spinner.IsActive));
    }

    private sealed class NamedEntry : ListEntry<string>
    {
        protected override void Show(string data) => Node.Name = data;
    }
}
