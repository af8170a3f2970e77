namespace Platform.Scenes;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = [];
    private bool hasLeavers;

    /// <summary>Valid until a member is next enabled or disabled.</summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            // Leavers are swept out together: a scene unload would otherwise search the list once for each.
            if (hasLeavers)
                Sweep();
            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(members);
        }
    }

    internal void Join(T member)
    {
        if (listed.Add(member))
            members.Add(member);
    }

    internal void NoteLeaver() => hasLeavers = true;

    internal void Sweep()
    {
        if (!hasLeavers)
            return;

        hasLeavers = false;
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                listed.Remove(members[i]);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
