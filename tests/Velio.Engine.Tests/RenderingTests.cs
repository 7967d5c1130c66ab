/*
 * Captures frames and checks their pixels, from single colours up to whole pictures compared
 * channel by channel. The host's window is 1280 × 720 pixels for 1920 × 1080 canvas units, so a
 * pixel is 1.5 units wide and pixel 640 is the middle. ColorAt reads a single point, while
 * Difference compares two captures. Several tests capture once, let CaptureSteady repeat the frame
 * until copies are kept, and demand that both look alike.
 */
using SkiaSharp;

namespace Velio.Engine.Tests;

public sealed class RenderingTests
{
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90"><path d="M0 0H90V90H0Z" fill="#FFFF00"/></svg>""";
    /// <summary>
    /// The background colour, seen wherever nothing has been drawn.
    /// </summary>
    private const string Nothing = "14303D";

    /// <summary>A half-clear picture, whose edges show where it is sampled.</summary>
    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90">
          <g opacity=".5"><path d="M0 0H90V45H0Z" fill="#FFCC00"/></g><circle cx="45" cy="45" r="30" fill="#208040"/>
        </svg>
        """;

    /// <summary>
    /// The two columns are the expected colours left and right of the middle, so a case that hides
    /// one half shows which half it was.
    /// </summary>
    [Theory]
    [InlineData("plain", "FFFF00", "FFFF00")]
    [InlineData("sliced", "FFFF00", "FFFF00")]
    [InlineData("tinted", "00FF00", "00FF00")]
    [InlineData("greyed", "E3E3E3", "E3E3E3")]
    [InlineData("half filled", "FFFF00", Nothing)]
    [InlineData("half filled clockwise", Nothing, "FFFF00")]
    [InlineData("masked", Nothing, "FFFF00")]
    [InlineData("faded out", Nothing, Nothing)]
    public void A_picture_is_drawn(string how, string left, string right)
    {
        using var assets = new TempFolder();
        assets.Write("pictures/square.svg", Square);
        using var host = new HeadlessHost(assetFolder: assets.Path);
        // The case name sets the properties by its start or end; "half filled clockwise" matches
        // two conditions and gets both half a fill and the radial origin.
        var image = new Image
        {
            Sprite = Assets.Sprite("square"),
            Fit = how == "sliced" ? ImageFit.Sliced : ImageFit.Contain,
            Slices = 30,
            Color = how == "tinted" ? Color.Hex(0x00FF00) : Color.White,
            IsGreyed = how == "greyed",
            FillAmount = how.StartsWith("half") ? 0.5f : 1,
            FillOrigin = how.EndsWith("clockwise") ? FillOrigin.Radial : FillOrigin.Left,
        };
        var picture = new Node("picture").Sized(600).At(-150, 0).With(image);
        // The picture's offset cancels the holder's, so the picture spans -300 to 300 while the
        // holder covers just 0 to 300. A mask on the holder therefore cuts away the left half.
        var holder = host.Add(new Node("holder").Sized(300, 600).At(150, 0).Holding(picture));
        holder.With(how == "masked" ? new Mask() : new CanvasGroup { Alpha = how == "faded out" ? 0 : 1 });

        using var shot = Renderer.Capture();

        // Pixels 540 and 740 lie at -150 and 150 canvas units, the middles of the picture's two
        // halves.
        Assert.Equal((left, right), (ColorAt(shot, 540), ColorAt(shot, 740)));
    }

    [Fact]
    public void Pictures_that_share_their_pixels_each_show_their_own_tint_or_grey()
    {
        using var assets = new TempFolder();
        assets.Write("pictures/square.svg", Square);
        using var host = new HeadlessHost(assetFolder: assets.Path);
        // Drawing in the foreground makes the outcome independent of how fast a background thread
        // would be.
        host.Host.Provide(new Renderer(inBackground: false));
        // The tinted picture asks for the drawing first, under a cover, so it has its pixels tinted but does not draw yet.
        host.Add(new Node("tinted").Sized(300).At(-450, 0).With(new Image { Sprite = Assets.Sprite("square"), Color = Color.Hex(0x00FF00) }));
        // An opaque box over the full view hides the tinted picture during the first capture.
        var cover = host.Add(new Node("cover").Fill().With(new Box { Color = Color.Black }));
        Renderer.Capture().Dispose();
        // Then pictures of the same drawing at the same size are drawn before it.
        cover.SetActive(false);
        // Index 0 puts a node behind its siblings, so it is drawn before them. The greyed group is
        // inserted after this one and ends up in front of it in the drawing order.
        host.Add(new Node("plain").Sized(300).At(450, 0).With(new Image { Sprite = Assets.Sprite("square") })).SiblingIndex = 0;
        host.Add(new Node("greyed group").Sized(300).At(0, 0).With(new CanvasGroup { IsGreyed = true })
            .Holding(new Node("greyed").Fill().With(new Image { Sprite = Assets.Sprite("square") }))).SiblingIndex = 0;

        using var shot = Renderer.Capture();

        // The three pixels lie at -450, 0 and 450 canvas units, the centres of the pictures.
        Assert.Equal(("00FF00", "E3E3E3", "FFFF00"), (ColorAt(shot, 340), ColorAt(shot, 640), ColorAt(shot, 940)));
    }

    [Fact]
    public void A_box_with_a_clear_fill_shows_its_border()
    {
        using var host = new HeadlessHost();
        host.Add(new Node("ring").Sized(600).With(new Box { Color = Color.Clear, BorderColor = Color.White, BorderWidth = 30 }));

        using var shot = Renderer.Capture();

        // Pixel 450 lies at -285 units, inside the border that runs from -300 to -270; pixel 640
        // is the clear middle.
        Assert.Equal(("FFFFFF", Nothing), (ColorAt(shot, 450), ColorAt(shot, 640)));
    }

    /// <summary>
    /// Each case breaks one condition for skipping what lies under a picture, such as full opacity,
    /// a complete fill or no clear parts. A renderer that skipped the blue box regardless would
    /// lose its blue.
    /// </summary>
    [Theory]
    [InlineData("faded")]
    [InlineData("half filled")]
    [InlineData("masked")]
    [InlineData("moved")]
    [InlineData("with a hole")]
    public void A_full_screen_picture_that_is_not_quite_a_cover_lets_what_lies_below_show(string how)
    {
        using var assets = new TempFolder();
        // Replacing H90 with H45 ends the painted path at half the width and leaves the right half
        // clear.
        assets.Write("pictures/square.svg", how == "with a hole" ? Square.Replace("H90", "H45") : Square);
        using var host = new HeadlessHost(assetFolder: assets.Path);
        host.Add(new Node("below").Fill().With(new Box { Color = Color.Hex(0x0000FF) }));
        var fill = how == "half filled" ? 0.5f : 1;
        var image = new Image { Sprite = Assets.Sprite("square"), Fit = ImageFit.Cover, FillAmount = fill };
        host.Add(new Node("holder").At(how == "moved" ? -600 : 0, 0).Holding(new Node("picture").Sized(1920, 1080).With(image))
            .With(how == "masked" ? new Mask() : new CanvasGroup { Alpha = how == "faded" ? 0.4f : 1 }));

        using var shot = Renderer.Capture();

        // Reads the blue channel at pixel 1200, which is 840 units to the right. Yellow has no
        // blue, so a covered point would give 0. The faded case is the tightest: an opacity of 0.4
        // lets 0.6 × 255 = 153 through, just above the limit of 150.
        Assert.InRange(shot.ToRgba()[4 * (300 * shot.Width + 1200) + 2], 150, 255);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        using var host = new HeadlessHost();
        var (shown, hidden) = (host.Add(new Node("shown").With(new Text { Value = "a" })), host.Add(new Node("hidden").Hidden()));
        host.Step();
        // The first step has drawn attention to the new nodes, so the flag is cleared to see what
        // raises it again.
        host.Stage.NeedsRedraw = false;

        // The endless turn of a hidden node and the assignment of an equal text must both leave
        // the flag down through a whole second.
        hidden.TweenRotation(360, 1).Looped(Tween.Endless);
        shown.Get<Text>().Value = "a";
        host.Wait(1);
        Assert.False(host.Stage.NeedsRedraw);

        shown.Get<Text>().Value = "b";
        // The flag rises with the assignment itself, without a step in between.
        Assert.True(host.Stage.NeedsRedraw);
    }

    [Fact]
    public void A_missing_or_damaged_picture_is_named_and_the_rest_is_still_drawn()
    {
        using var assets = new TempFolder();
        // Writes a drawing that breaks off in the middle of a tag; "lost" below has no file at
        // all.
        assets.Write("pictures/torn.svg", "<svg viewBox=\"0 0 9 9\"><pa");
        using var host = new HeadlessHost(assetFolder: assets.Path);
        host.ExpectError("picture");
        // Both images sit on one node, so the second message appears only if the first failure did
        // not stop the drawing.
        host.Add(new Node("both").With(
            new Image { Sprite = Assets.Sprite("torn") },
            new Image { Sprite = Assets.Sprite("lost") }));

        Renderer.Capture().Dispose();

        Assert.True(host.HasLogged("\"torn\" cannot be drawn") && host.HasLogged("Missing picture \"lost\""));
    }

    /// <summary>
    /// The names are read by their start and their end, so combined cases switch on two effects at
    /// once. Two pictures are shown in each case, one at full opacity and one in a group at 0.6.
    /// </summary>
    [Theory]
    [InlineData("turned")]
    [InlineData("scaled")]
    [InlineData("tinted")]
    [InlineData("greyed")]
    [InlineData("turned and greyed")]
    [InlineData("scaled and tinted")]
    [InlineData("a bitmap")]
    [InlineData("masked")]
    [InlineData("masked and greyed")]
    [InlineData("masked and scaled")]
    [InlineData("masked in layers")]
    public void A_picture_that_is_sampled_filtered_or_masked_looks_the_same_when_its_copy_is_kept(string how)
    {
        using var assets = new TempFolder();
        assets.Write("pictures/disc.svg", Disc);
        using var host = new HeadlessHost(assetFolder: assets.Path);
        host.Host.Provide(new Renderer(inBackground: false));
        host.Add(new Node("below").Fill().With(new Box { Color = Color.Hex(0x3366CC) }));
        var image = new Image
        {
            Sprite = how == "a bitmap" ? Bitmap.FromRgba(2, 2, [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 255, 0, 0, 0, 0])
                : Assets.Sprite("disc"),
            Color = how.EndsWith("tinted") ? Color.Hex(0x80FF40) : Color.White,
            IsGreyed = how.EndsWith("greyed"),
        };
        // Fractions in the position keep the edges off the pixel grid, where a copy that was
        // placed or sampled differently would show.
        var picture = new Node("picture").Sized(301, 301).At(20.3f, -10.6f).With(image);
        var faded = new Node("faded").Sized(301, 301).At(-400.3f, 100.4f)
            .With(new Image { Sprite = image.Sprite, Color = image.Color, IsGreyed = image.IsGreyed });
        var fade = host.Add(new Node("fade").Fill().With(new CanvasGroup { Alpha = 0.6f }));
        if (how.StartsWith("masked"))
        {
            // Windows smaller than their pictures, with round corners that cut into them.
            host.Add(new Node("window").Sized(250.6f, 220.2f).At(40.2f, -20.4f).With(new Mask { CornerRadius = 36 }).Holding(picture));
            fade.Holding(new Node("faded window").Sized(250.6f, 220.2f).At(-380.7f, 90.1f).With(new Mask { CornerRadius = 36 })
                .Holding(faded));
            (picture.AnchoredPosition, faded.AnchoredPosition) = (new Vector2(-10.3f, 5.2f), new Vector2(12.6f, -7.7f));
            // Adds a second picture to the same window, so its mask has to clip more than one
            // layer.
            if (how.EndsWith("layers"))
                picture.Parent!.Holding(new Node("layer").Sized(180, 180).At(70.4f, 30.8f).With(new Image { Sprite = image.Sprite }));
        }
        else
        {
            host.Add(picture);
            fade.Holding(faded);
        }
        // Both tests are needed, since "scaled and tinted" starts with the word and "masked and
        // scaled" ends with it. The scale goes to the first picture alone, the rotation to both.
        var isScaled = how.StartsWith("scaled") || how.EndsWith("scaled");
        (picture.Rotation, picture.Scale) = (how.StartsWith("turned") ? 17 : 0, new Vector2(isScaled ? 1.13f : 1));
        faded.Rotation = picture.Rotation;

        // The first capture has to come before CaptureSteady, while nothing has been kept yet,
        // because it is the reference for the copy.
        using var drawn = Renderer.Capture();
        using var copied = CaptureSteady();
        // Changes what is shown after copies exist. A stale copy would reveal itself as too small
        // a difference from the first capture.
        picture.Rotation += 40;
        image.Color = Color.Hex(0xFFFFFF);
        using var changed = Renderer.Capture();
        using var changedCopied = CaptureSteady();

        // Up to 2 of 255 is accepted as rounding, while the change has to move some channel by at
        // least 20.
        Assert.InRange(Difference(drawn, copied), 0, 2);
        Assert.InRange(Difference(drawn, changed), 20, 255);
        Assert.InRange(Difference(changed, changedCopied), 0, 2);
    }

    /// <summary>
    /// Makes one image in two ways, through a Skia colour filter while drawing and through
    /// TintedPixels.Make on the pixels themselves, and compares the bytes. White as tint leaves the
    /// greying to be tested by itself.
    /// </summary>
    [Theory]
    [InlineData(0x80FF40, false)]
    [InlineData(0x1E5A91, false)]
    [InlineData(0xFFFFFF, true)]
    [InlineData(0xC04020, true)]
    public void Tinting_or_greying_a_pictures_own_pixels_gives_what_the_filter_gives(uint tint, bool isGreyed)
    {
        // Every pairing of opacity and colour that premultiplied pixels can hold, with the three channels apart.
        var info = new SKImageInfo(256, 256, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        for (var alpha = 0; alpha < 256; alpha++)
        {
            for (var value = 0; value < 256; value++)
            {
                // Opacity picks the row and value the column, with four bytes for each pixel.
                var at = 4 * (256 * alpha + value);
                // A premultiplied channel cannot exceed its opacity. Opacity 100 with value 30
                // gives the bytes 30, 15, 70 and 100; with value 200 the level stops at 100 and
                // gives 100, 50, 0 and 100.
                var level = Math.Min(value, alpha);
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) =
                    ((byte)level, (byte)(level / 2), (byte)(alpha - level), (byte)alpha);
            }
        }
        using var picture = SKImage.FromPixelCopy(info, pixels);
        var colour = Color.Hex(tint);
        using var filter = Painter.MakeFilter(new PixelFilter(colour, isGreyed));
        using var surface = SKSurface.Create(info);
        // On a clear surface, drawing over leaves the filtered pixels as they are, with nothing
        // mixed in from below.
        surface.Canvas.Clear();
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
        using var filtered = surface.Snapshot();

        using var own = TintedPixels.Make(picture, new PixelFilter(colour, isGreyed));

        Assert.NotNull(own);
        // Compared as they are kept: taken back from premultiplied, a step at a low opacity would look many times larger.
        using var expected = filtered.PeekPixels();
        using var actual = own.PeekPixels();
        var (first, second) = (expected.GetPixelSpan().ToArray(), actual.GetPixelSpan().ToArray());
        // A tint is exact; a grey is a sum of fractions, whose last digit may round the other way.
        Assert.InRange(Enumerable.Range(0, first.Length).Max(i => Math.Abs(first[i] - second[i])), 0, isGreyed ? 1 : 0);
    }

    /// <summary>
    /// The same comparison as for pictures, now for the border of a box: drawn afresh, then
    /// repeated until kept, then moved and compared again.
    /// </summary>
    [Theory]
    [InlineData("card")]
    [InlineData("circle")]
    [InlineData("square")]
    [InlineData("thick")]
    [InlineData("tiny")]
    [InlineData("faded")]
    [InlineData("greyed")]
    [InlineData("scaled")]
    [InlineData("masked")]
    [InlineData("half filled")]
    [InlineData("across the edge")]
    public void A_border_looks_the_same_when_its_ring_is_kept(string how)
    {
        using var host = new HeadlessHost();
        host.Host.Provide(new Renderer(inBackground: false));
        host.Add(new Node("below").Fill().With(new Box { Color = Color.Hex(0x3366CC) }));
        // The circle needs equal sides to be one. The tiny box is so small that two borders of 3
        // take up 6 of its 7.1 units of height.
        var (width, height) = how switch { "circle" => (180.4f, 180.4f), "tiny" => (9.3f, 7.1f), _ => (420.6f, 260.3f) };
        var box = new Box
        {
            Color = Color.Hex(0xF0D060).WithAlpha(0.8f),
            CornerRadius = how switch { "circle" => Box.Round, "square" => 0, _ => 28 },
            BorderColor = Color.Hex(0x203028),
            BorderWidth = how switch { "thick" => 41, "tiny" => 3, _ => 5 },
            IsGreyed = how == "greyed",
            FillAmount = how == "half filled" ? 0.5f : 1,
            FillOrigin = FillOrigin.Radial,
        };
        var holder = host.Add(new Node("holder").Sized(300, 200).At(how == "across the edge" ? 560.4f : 30.3f, -20.7f));
        // The ring is larger than its holder and off its centre, so the mask cuts it at the top
        // and on the right while its lower left corner stays in view.
        holder.With(how == "masked" ? new Mask { CornerRadius = 40 } : new CanvasGroup { Alpha = how == "faded" ? 0.45f : 1 });
        var ring = new Node("ring").Sized(width, height).At(80.2f, 60.6f).With(box);
        holder.Holding(ring);
        ring.Scale = new Vector2(how == "scaled" ? 1.37f : 1);

        using var drawn = Renderer.Capture();
        using var copied = CaptureSteady();
        // At rest the memory on which copies are made goes, and comes back for the next.
        GameHost.Require<Renderer>().Rest();
        // Moves the ring by less than a pixel, about 0.27 to the side and 0.2 down. A kept ring
        // that was reused at its old place within the pixel would not match the fresh drawing.
        ring.AnchoredPosition += new Vector2(0.4f, -0.3f);
        using var moved = Renderer.Capture();
        using var movedCopied = CaptureSteady();

        Assert.InRange(Difference(drawn, copied), 0, 2);
        Assert.InRange(Difference(drawn, moved), 20, 255);
        Assert.InRange(Difference(moved, movedCopied), 0, 2);
    }

    /// <summary>
    /// Has no assertion, as drawing these frames without a failure is what is tested.
    /// </summary>
    [Fact]
    public void A_turned_picture_just_beyond_the_window_is_drawn_frame_after_frame()
    {
        using var assets = new TempFolder();
        assets.Write("pictures/disc.svg", Disc);
        using var host = new HeadlessHost(assetFolder: assets.Path);
        host.Host.Provide(new Renderer(inBackground: false));
        // Across the margin that is listed for what paints beyond its rectangle, to just clear of every pixel.
        for (var step = 0; step < 40; step++)
        {
            // The centres run from 16 to 25.75 units beyond the right edge. Turned by 10 degrees,
            // a square of 36 reaches about 20.8 units sideways, so the first ones still touch the
            // view and the last miss it by about 5.
            var x = host.Stage.Size.X / 2 + 16 + step / 4f;
            host.Add(new Node("picture").Sized(36, 36).At(x, 0).With(new Image { Sprite = Assets.Sprite("disc") })).Rotation = 10;
        }

        CaptureSteady().Dispose();
    }

    /// <summary>The picture once what shows has stayed the same for long enough to be kept.</summary>
    private static Bitmap CaptureSteady()
    {
        // Four frames are drawn and dropped, and the fifth is returned. Nothing may change between
        // them, or the pictures would not count as steady.
        for (var frame = 0; frame < 4; frame++)
            Renderer.Capture().Dispose();
        return Renderer.Capture();
    }

    /// <summary>The largest difference of a channel between two pictures.</summary>
    private static int Difference(Bitmap first, Bitmap second)
    {
        // Expects two captures of the same size, since the second is indexed by the length of the
        // first.
        var (a, b) = (first.ToRgba(), second.ToRgba());
        return Enumerable.Range(0, a.Length).Max(i => Math.Abs(a[i] - b[i]));
    }

    /// <summary>
    /// Takes three of the four bytes of the pixel in row 300 and leaves out its opacity, which
    /// gives six digits such as FFFF00.
    /// </summary>
    private static string ColorAt(Bitmap shot, int x) => Convert.ToHexString(shot.ToRgba(), 4 * (300 * shot.Width + x), 3);
}
