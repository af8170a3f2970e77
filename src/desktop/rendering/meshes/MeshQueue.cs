using System.Runtime.InteropServices;
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>
/// Gathers solid meshes and hands them on batch by batch, the nearest first, so that few pixels are shaded twice.
/// </summary>
internal sealed class MeshQueue
{
    private readonly List<MeshDraw> draws = [];
    private readonly List<(int Batch, float Depth)> places = [];
    private readonly Dictionary<MeshBatch, int> batchNumbers = [];
    private readonly List<float> batchDepths = [];
    private readonly DrawOrder order = new();

    public bool IsEmpty => draws.Count == 0;

    /// <summary>What has been added since the queue was last drained, in the order in which it came.</summary>
    public ReadOnlySpan<MeshDraw> Pending => CollectionsMarshal.AsSpan(draws);

    public void Add(in MeshDraw draw, float depth)
    {
        if (!batchNumbers.TryGetValue(draw.Batch, out var batch))
        {
            batchNumbers[draw.Batch] = batch = batchDepths.Count;
            batchDepths.Add(depth);
        }

        batchDepths[batch] = MathF.Min(batchDepths[batch], depth);
        draws.Add(draw);
        places.Add((batch, depth));
    }

    public void Drain(MeshPainter painter, ShaderFeatures pass)
    {
        foreach (var (batch, depth) in places)
            order.Add(DrawOrder.Rank(batchDepths[batch]) << 40 | (long)batch << 24 | DrawOrder.Rank(depth));
        foreach (var index in order.Sorted())
            painter.Add(CollectionsMarshal.AsSpan(draws)[index], pass);
        painter.Flush();
        order.Clear();
        Discard();
    }

    /// <summary>Adds one of the pending draws to another queue, at the same depth.</summary>
    public void Pass(int index, MeshQueue to) => to.Add(draws[index], places[index].Depth);

    /// <summary>Forgets what has been added, without drawing it.</summary>
    public void Discard()
    {
        draws.Clear();
        places.Clear();
        batchNumbers.Clear();
        batchDepths.Clear();
    }
}
