namespace Platform.Physics;

/// <summary>
/// Remembers which colliders are together, and reports each step's ends, begins and stays in that order.
/// </summary>
internal sealed class ContactBook(Action<Contact> onClosed)
{
    private readonly Dictionary<(long, long), Contact> byPair = [];
    private readonly List<Contact> open = [];
    private readonly List<Contact> closed = [];
    private readonly Stack<Contact> spares = [];

    public Contact? Find(ColliderProxy a, ColliderProxy b) => byPair.GetValueOrDefault(KeyOf(a, b));

    /// <summary>
    /// Notes that two colliders are together in this step. If they were not, the first will hear first.
    /// </summary>
    public Contact Confirm(ColliderProxy a, ColliderProxy b)
    {
        if (Find(a, b) is not { } contact)
        {
            contact = spares.Count > 0 ? spares.Pop() : new Contact();
            contact.Open(a, b);
            byPair.Add(KeyOf(a, b), contact);
            open.Add(contact);
        }

        contact.IsConfirmed = true;
        return contact;
    }

    public void CloseBroken() => Close(static contact => !contact.IsIntact);

    public void ClosePartedCollisions() => Close(static contact => !contact.IsTrigger && !contact.IsConfirmed);

    /// <summary>Overlaps are looked for only around what has changed; the rest are as they were.</summary>
    public void ClosePartedOverlaps() =>
        Close(static contact => !contact.IsConfirmed && (contact.First.IsFresh || contact.Second.IsFresh));

    public void Report()
    {
        foreach (var contact in closed)
        {
            contact.Report(ContactPhase.Ended);
            contact.Forget();
            spares.Push(contact);
        }

        closed.Clear();
        foreach (var contact in open)
        {
            if (contact.IsNew)
                contact.Report(ContactPhase.Began);
        }

        foreach (var contact in open)
        {
            if (!contact.IsNew)
                contact.Report(ContactPhase.Stayed);
            (contact.IsNew, contact.IsConfirmed) = (false, false);
        }
    }

    private static (long, long) KeyOf(ColliderProxy a, ColliderProxy b) =>
        (Math.Min(a.Collider.Serial, b.Collider.Serial), Math.Max(a.Collider.Serial, b.Collider.Serial));

    private void Close(Predicate<Contact> isOver)
    {
        var kept = 0;
        for (var i = 0; i < open.Count; i++)
        {
            var contact = open[i];
            if (!isOver(contact))
            {
                open[kept++] = contact;
                continue;
            }

            byPair.Remove(KeyOf(contact.First, contact.Second));
            closed.Add(contact);
            onClosed(contact);
        }

        open.RemoveRange(kept, open.Count - kept);
    }
}
