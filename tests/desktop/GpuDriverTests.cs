/*
 * Checks how a driver's reported name and its highest sample count decide whether it counts as
 * software and how many samples it draws with.
 */
using Desktop.Gpu;

namespace Tests.Desktop;

public sealed class GpuDriverTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 4, true, 1)]
    [InlineData("softpipe", 1, true, 1)]
    [InlineData("Software Rasterizer", 4, true, 1)]
    [InlineData("Google SwiftShader", 4, true, 1)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 16, false, 4)]
    [InlineData("An unknown card", 1, false, 1)]
    [InlineData("An unknown card", 0, false, 1)]
    public void A_driver_draws_with_as_many_samples_as_it_can_afford(
        string name, int mostSamples, bool isSoftware, int samples)
    {
        var driver = GpuDriver.Named(name, mostSamples);

        Assert.Equal((isSoftware, samples), (driver.IsSoftware, driver.Samples));
        Assert.Equal(samples == 1, driver.SmoothsEdgesAfter);
        // With zero samples reported the range is 1 to 1, so even then a driver has to answer with
        // one.
        Assert.InRange(driver.StillSamples, 1, Math.Max(mostSamples, 1));
    }
}
