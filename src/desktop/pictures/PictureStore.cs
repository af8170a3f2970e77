using Desktop.Gpu;

namespace Desktop.Pictures;

/// <summary>
/// Gives every image its texture: drawings for good, portraits for as long as they are shown now and then.
/// </summary>
internal sealed class PictureStore(GpuDevice gpu, float pixelsPerUnit, Func<ModelImage, Raster> takePortrait)
{
    private const int FramesPortraitsAreKept = 60 * 60 * 10;
    private const int UploadsPerFrame = 3;

    private readonly Dictionary<SvgImage, GpuTexture> drawings = [];
    private readonly Dictionary<SvgImage, Lazy<Raster>> preloading = [];
    private bool isPreloading;

    private readonly AgingCache<ModelImage, GpuTexture> portraits =
        new(FramesPortraitsAreKept, image => new GpuTexture(gpu, takePortrait(image)));

    /// <summary>Taking a portrait draws, so a new one must be asked for before the frame is begun.</summary>
    public GpuTexture this[TextureImage image] => image is SvgImage drawing
        ? drawings.GetValueOrDefault(drawing) ?? Upload(drawing)
        : portraits[(ModelImage)image];

    /// <summary>Starts rasterising every drawing of the game in the background.</summary>
    public void Preload()
    {
        foreach (var image in SvgRasteriser.AllDrawings())
            preloading[image] = new Lazy<Raster>(() => SvgRasteriser.Rasterise(image, pixelsPerUnit));
        Background.Prepare([.. preloading.Values]);
        isPreloading = true;
    }

    public void EndFrame()
    {
        portraits.EndFrame();
        var uploads = 0;
        foreach (var (image, raster) in preloading)
        {
            if (raster.IsValueCreated && uploads++ < UploadsPerFrame)
                Upload(image);
        }

        // The pixels of a hundred drawings, now copied to the GPU, would otherwise keep a hundred megabytes of the
        // large-object heap taken for the rest of the run. Handing them back takes one frame of some 40 ms, once.
        if (isPreloading && preloading.Count == 0)
        {
            isPreloading = false;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private GpuTexture Upload(SvgImage image) => drawings[image] = new GpuTexture(
        gpu,
        preloading.Remove(image, out var raster) ? raster.Value : SvgRasteriser.Rasterise(image, pixelsPerUnit));
}
