using Desktop.Gpu;

namespace Desktop.Pictures;

/// <summary>
/// Gives every image its texture for as long as it is shown now and then. Drawings are rasterised ahead, in the
/// background, and kept packed, so that a screen shows its pictures in the frame that it opens.
/// </summary>
internal sealed class PictureStore
{
    // A minute: screens that the player goes back and forth between keep their pictures.
    private const int FramesDrawingsAreKept = 60 * 60;
    private const int FramesPortraitsAreKept = 60 * 60 * 10;

    private readonly float pixelsPerUnit;
    private readonly Dictionary<SvgImage, Lazy<PackedRaster>> packed = [];
    private readonly AgingCache<SvgImage, GpuTexture> drawings;
    private readonly AgingCache<ModelImage, GpuTexture> portraits;
    private bool isPreloading;

    public PictureStore(GpuDevice gpu, float pixelsPerUnit, Func<ModelImage, Raster> takePortrait)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        drawings = new(FramesDrawingsAreKept, image => packed.TryGetValue(image, out var raster)
            ? raster.Value.Upload(gpu)
            : new GpuTexture(gpu, SvgRasteriser.Rasterise(image, pixelsPerUnit)));
        portraits = new(FramesPortraitsAreKept, image => new GpuTexture(gpu, takePortrait(image)));
    }

    /// <summary>Taking a portrait draws, so a new one must be asked for before the frame is begun.</summary>
    public GpuTexture this[TextureImage image] =>
        image is SvgImage drawing ? drawings[drawing] : portraits[(ModelImage)image];

    /// <summary>Starts rasterising every drawing of the game in the background.</summary>
    public void Preload()
    {
        foreach (var image in SvgRasteriser.AllDrawings())
            packed[image] = new Lazy<PackedRaster>(() => new PackedRaster(SvgRasteriser.Rasterise(image, pixelsPerUnit)));
        Background.Prepare([.. packed.Values]);
        isPreloading = true;
    }

    public void EndFrame()
    {
        drawings.EndFrame();
        portraits.EndFrame();

        // Each drawing's full pixels were garbage as soon as they were packed, but would otherwise keep a hundred
        // megabytes of the large-object heap taken for the rest of the run. Handing them back costs one frame, once.
        if (isPreloading && packed.Values.All(raster => raster.IsValueCreated))
        {
            isPreloading = false;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
