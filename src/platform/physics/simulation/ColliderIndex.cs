using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Finds colliders by place. Only those that change cost anything to keep up to date.</summary>
internal sealed class ColliderIndex
{
    private const float BerthMargin = 0.5f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> queue = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    /// <summary>The colliders that have moved or changed since the last step ended.</summary>
    public List<ColliderProxy> Fresh { get; } = [];

    public void NoteChange(ColliderProxy proxy)
    {
        if (proxy.IsQueued)
            return;

        proxy.IsQueued = true;
        queue.Add(proxy);
    }

    public void CatchUp()
    {
        foreach (var proxy in queue)
        {
            proxy.Refresh();
            File(proxy);
            if (!proxy.IsFresh)
                Fresh.Add(proxy);
            (proxy.IsQueued, proxy.IsFresh, proxy.WasDisturbed) = (false, true, true);
        }

        queue.Clear();
    }

    public void Settle()
    {
        foreach (var proxy in Fresh)
            proxy.Settle();
        Fresh.Clear();
    }

    /// <summary>Lists the colliders whose extents meet an area, oldest first, however the tree is arranged.</summary>
    public void Gather(Extent area, List<ColliderProxy> found)
    {
        found.Clear();
        tree.Query(candidates, new JBoundingBox(area.Min, area.Max));
        foreach (var candidate in candidates)
        {
            if (candidate is ColliderProxy proxy && proxy.Shape.Extent.Meets(area))
                found.Add(proxy);
        }

        candidates.Clear();
        found.Sort(static (a, b) => a.Collider.Serial.CompareTo(b.Collider.Serial));
    }

    private void File(ColliderProxy proxy)
    {
        var belongs = proxy.Collider.IsRunning;
        if (belongs && proxy.IsInTree && proxy.Berth.Holds(proxy.Shape.Extent))
            return;

        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);

        proxy.IsInTree = belongs;
        proxy.Berth = proxy.Shape.Extent.Grown(BerthMargin);
        if (belongs)
            tree.AddProxy(proxy, active: false);
    }
}
