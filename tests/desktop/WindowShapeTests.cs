/*
 * Checks the opening size of the window, which keeps to 9 by 16, and the bars that centre the
 * picture in a window of another shape.
 */
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(1280, 1100, 540, 960)]
    [InlineData(1366, 728, 360, 640)]
    [InlineData(1080, 2400, 990, 1760)]
    public void Window_opens_upright_and_within_the_display(int across, int down, int width, int height) =>
        Assert.Equal(new Int2(width, height), GameWindow.OpeningSize(new Int2(across, down)));

    /// <summary>
    /// At 1000 by 960 the picture is 960 * 9 / 16 = 540 wide, and the 460 left over make two bars
    /// of 230.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void Bars_keep_the_shape_and_the_pointer_ignores_them(int width, int height, int left, int bottom)
    {
        var picture = Letterbox.In(new Int2(width, height));

        Assert.Equal(new Letterbox(new Int2(left, bottom), new Int2(540, 960)), picture);
        Assert.Equal(Vec2.Zero, picture.ToScreen(new Vec2(left, bottom)));
        Assert.Equal(GameScreen.Size / 2f, picture.ToScreen(new Vec2(width, height) / 2f));
    }
}
