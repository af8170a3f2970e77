namespace Platform.Physics;

/// <summary>Finds the overlaps with triggers, also those that a fast body passed right through within a step.</summary>
internal sealed class OverlapFinder(ColliderIndex index, ContactBook book)
{
    private const float ShortestSweep = 0.1f;

    private readonly List<ColliderProxy> nearby = [];

    public void Run()
    {
        foreach (var proxy in index.Fresh)
        {
            if (!proxy.IsInTree)
                continue;

            index.Gather(proxy.Shape.Extent.Swept(-proxy.Flight), nearby);
            foreach (var other in nearby)
            {
                if ((proxy.IsTrigger || other.IsTrigger) && proxy.CanMeet(other))
                    Examine(proxy, other);
            }
        }
    }

    private static bool PassedThrough(ColliderProxy mover, ColliderProxy other)
    {
        var travel = mover.Flight - other.Flight;
        return travel.Length() > ShortestSweep
            && mover.Shape.RunsInto(other.Shape, mover.Shape.Centre - travel, travel, out _);
    }

    private void Examine(ColliderProxy a, ColliderProxy b)
    {
        var known = book.Find(a, b);
        if (known is { IsConfirmed: true } || !(a.Shape.Overlaps(b.Shape) || (known is null && PassedThrough(a, b))))
            return;

        // The visitor hears before the trigger, which often answers by switching itself off.
        if (a.IsTrigger && !b.IsTrigger)
            book.Confirm(b, a);
        else
            book.Confirm(a, b);
    }
}
