/*
 * Checks how two pictures are compared: shrinking a larger one by averaging blocks, and measuring
 * the difference of two of equal size. Pictures are plain bytes, four to a pixel, with alpha last.
 * The samples are small enough for each expected number to be worked out by hand.
 */
using Desktop.Gpu;
using Playtest.Shots;

namespace Tests.Playtest;

public sealed class PictureDifferenceTests
{
    [Fact]
    public void A_picture_four_times_larger_boxes_down_to_the_mean_of_each_block()
    {
        // A block half white and half black, and beside it one that is a quarter white.
        var large = new Raster(new Int2(8, 4));
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                // Columns 0 to 3 form the left block, with two of four white; columns 4 to 7 form
                // the right one, with one of four white.
                var isWhite = x < 2 || (x >= 4 && x < 5);
                large.Pixels.AsSpan((y * 8 + x) * 4, 4).Fill(isWhite ? byte.MaxValue : (byte)0);
            }
        }

        var small = PictureDifference.BoxedDown(large, 4);

        Assert.Equal(new Int2(2, 1), small.Size);
        // 255 / 2 = 127.5 becomes 128 and 255 / 4 = 63.75 becomes 64, so means are rounded, not
        // cut off.
        Assert.Equal([128, 128, 128, 128, 64, 64, 64, 64], small.Pixels);
    }

    [Theory]
    [InlineData(0, 0, 0.0)]
    [InlineData(3, 1, 314.8)]
    [InlineData(200, 1, 20984.0)]
    public void Two_pictures_differ_by_the_root_mean_square_of_their_colours(int step, int pixels, double rmse)
    {
        byte[] one = [10, 20, 30, 255, 40, 50, 60, 255];
        var other = (byte[])one.Clone();
        other[5] = (byte)Math.Min(255, other[5] + step);
        // Alpha differs in each case, even where no difference is expected, so it must not count.
        other[3] = 0;

        var difference = PictureDifference.Between(one, other);

        // Two pixels have six colour values, of which one differs. For a step of 3 that is 3 * 257
        // / sqrt(6) = 314.8, with bytes widened to a range of 65535.
        Assert.Equal(rmse, difference.Rmse, precision: 1);
        Assert.Equal((pixels, pixels / 2.0), (difference.Pixels, difference.Share));
        Assert.Equal(pixels == 0, difference.IsNone);
    }
}
