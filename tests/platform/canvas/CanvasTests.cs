/*
 * Checks the canvas: anchors, layouts, clicks, scrolling, text and the memory cost of a frame. The
 * constructor builds a camera with an event system and one canvas that the tests fill. Presses go
 * in through the engine's pointer and reach the buttons only when frames run, where AddButton's
 * handler counts them in clicks. Positions are compared on screen, through the camera.
 */
using Content.Look;

namespace Tests.Platform;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vec2 Middle = GameScreen.Size / 2;

    private readonly TestEngine engine = new();
    private readonly ViewCamera camera = new SceneObject("camera").Add(new ViewCamera());
    private readonly SceneObject root;
    private int clicks;

    public CanvasTests()
    {
        // Moved and turned, so that a layout that mixed up world and canvas axes would miss its
        // screen points.
        camera.Transform.Place(new Vec3(3, 4, -5), Quat.FromDegrees(20, 30, 0));
        camera.Object.Add(new UiEventSystem());
        root = Canvas.Create("canvas", camera, distance: 10).Object;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Rectangles_follow_their_anchors_when_a_parent_is_resized()
    {
        var panel = root.AddRect("panel", new Vec2(400, 400));
        var inner = panel.AddRect("inner").Rect.Fill(margin: 50);
        var badge = inner.Object.AddRect("badge").Rect.Pin(Vec2.One, new Vec2(-10, -20));

        // No frame runs after this, so the rectangles must follow at once.
        panel.Rect.Size = new Vec2(800, 600);

        Assert.Equal(new Vec2(700, 500), inner.Size);
        // The inner panel is 700 by 500, so its top right corner is (350, 250) from the middle;
        // the pin takes off 10 and 20.
        AssertAt(Middle + new Vec2(340, 230), badge);
    }

    [Fact]
    public void Layouts_place_active_children_and_nested_ones_settle_in_one_frame()
    {
        var column = root.AddRect("column", new Vec2(250, 0));
        column.Add(new UiStack { IsVertical = true, Spacing = 20, FitsHeight = true });
        var title = column.AddRect("title", new Vec2(250, 70));
        var grid = column.AddRect("grid", new Vec2(250, 0));
        grid.Add(new UiGrid { CellSize = new Vec2(100), Spacing = new Vec2(10), FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("cell")).ToList();
        // The inactive cell takes no place: cells[2] moves up to the right of the first row and
        // cells[3] starts the second.
        cells[1].Active = false;

        engine.Frames();

        // Two cells of 100 fit across 250, so the grid has two rows and is 210 high. With the
        // title's 70 and the gap of 20 the column is 300 high, which puts the title's centre at
        // 150 - 35 = 115.
        AssertAt(Middle + new Vec2(0, 115), title.Rect);
        AssertAt(Middle + new Vec2(55, 10), cells[2].Rect);
        AssertAt(Middle + new Vec2(-55, -100), cells[3].Rect);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("under an image", 1)]
    [InlineData("under a target", 0)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("unresponsive", 0)]
    [InlineData("masked away", 0)]
    [InlineData("scaled away", 0)]
    public void A_button_is_clicked_only_when_it_can_be_reached(string state, int expected)
    {
        var panel = root.AddRect("panel", new Vec2(50));
        AddButton(panel);
        switch (state)
        {
            case "under an image": Cover(root).Add(new UiImage()); break;
            case "under a target": Cover(root).Add(new UiTarget()); break;
            // This canvas is farther away, 20 against 10, and still covers the button: its order
            // decides, not its distance.
            case "under a higher canvas": Cover(Canvas.Create("top", camera, 20, 1).Object).Add(new UiTarget()); break;
            case "unresponsive": panel.Add(new UiGroup { Interactable = false }); break;
            case "masked away": panel.Add(new UiMask()); break;
            case "scaled away": panel.Transform.LocalScale = Vec3.Zero; break;
        }

        // 80 to the right is inside the button, which reaches 100, but outside the panel, which
        // reaches 25. So the mask hides this spot, and without a mask a child can be pressed
        // beyond its parent.
        engine.Click(Middle + new Vec2(80, 0));

        Assert.Equal(expected, clicks);

        static SceneObject Cover(SceneObject parent) => parent.AddRect("cover").Rect.Fill().Object;
    }

    [Fact]
    public void A_drag_scrolls_within_limits_and_is_no_click()
    {
        var window = root.AddRect("window", new Vec2(400));
        var content = window.AddRect("content", new Vec2(400, 700)).Rect;
        content.Pivot = new Vec2(0.5f, 1);
        content.Pin(content.Pivot, Vec2.Zero);
        window.Add(new UiScroll { Content = content });
        AddButton(content.Object);
        var pointer = engine.Engine.Pointer;

        // The button's centre is here, and it moves along with the pointer. The release is
        // therefore still over the button, and only the drag stops it from being a click.
        pointer.MoveTo(Middle - new Vec2(0, 150));
        pointer.Press();
        pointer.MoveTo(Middle - new Vec2(0, 50));
        engine.Frames(2);
        Assert.Equal(100, content.AnchoredPosition.Y);
        pointer.Release();
        engine.Run(2);

        // Content of 700 in a window of 400 can scroll by 300. After the release it glides on and
        // must stop exactly there.
        Assert.Equal((300, 0), (content.AnchoredPosition.Y, clicks));
    }

    [Fact]
    public void Clicks_within_one_frame_all_arrive()
    {
        AddButton(root);
        engine.Engine.Pointer.MoveTo(Middle);
        for (var i = 0; i < 3; i++)
        {
            engine.Engine.Pointer.Press();
            engine.Engine.Pointer.Release();
        }

        // The pointer leaves before any frame has run, so the clicks count only if each is kept
        // with the place where it was made.
        engine.Engine.Pointer.MoveTo(Vec2.Zero);
        engine.Frames(6);

        Assert.Equal(3, clicks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Text_wraps_or_shrinks_to_stay_in_its_rectangle(bool wraps, int lines)
    {
        var label = AddLabel(wraps);

        var layout = label.Layout;

        // The space draws nothing, so eleven characters give ten quads. Wrapping keeps the size at
        // 100 on two lines; otherwise the text shrinks to stay on one.
        Assert.Equal((lines, 10, wraps), (layout.LineCount, layout.Quads.Length, layout.Em == 100));
        Assert.InRange(layout.Bounds.Size.X, 200, 400);
        Near.Equal(Vec3.Zero, layout.Bounds.Centre.AtZ());
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        root.Add(new UiStack());
        AddButton(root);
        AddLabel(wraps: true);
        new SceneObject("view").Add(new VirtualCamera());
        camera.Object.Add(new CameraRig { Camera = camera });
        var puppet = Puppet.Make();
        puppet.CallRepeatedly(() => clicks++, 0, 0.1f);
        new Sequence(puppet).Then(puppet.Transform.ScaleTo(2, 0.2f)).Call(() => clicks++).Looped();
        // The first second lets caches fill and one-time work finish, so that only the steady cost
        // is measured.
        engine.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AddButton(SceneObject parent) =>
        parent.AddRect("button", new Vec2(200)).Add(new UiButton()).Clicked += () => clicks++;

    private UiLabel AddLabel(bool wraps) => root.AddRect("label", new Vec2(400, 300))
        .Add(new UiLabel { Typeface = Fonts.Main, FontSize = 100, Text = "Merge cubes", Wraps = wraps });

    /// <summary>
    /// Drops the depth and allows a tenth of a screen unit for rounding in the projection.
    /// </summary>
    private void AssertAt(Vec2 screenPoint, UiRect rect) =>
        Near.Equal(screenPoint.AtZ(), camera.ToScreen(rect.Position).AtZ(), 0.1f);
}
