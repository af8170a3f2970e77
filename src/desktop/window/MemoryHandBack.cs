namespace Desktop.Windowing;

/// <summary>
/// Gives the system back the memory that the scene before left behind, in the frame that loads another: that frame
/// is long anyway. A restart needs what the scene before held, and the player is waiting, so it keeps it.
/// </summary>
public sealed class MemoryHandBack
{
    private SceneLoader? watched;
    private bool isDue;

    /// <summary>Follows the loads of an engine's scenes; to be called before each frame is advanced.</summary>
    public void Watch(SceneLoader scenes)
    {
        if (scenes == watched)
            return;

        watched = scenes;
        scenes.Loaded += _ => isDue |= !scenes.IsRestart;
    }

    /// <summary>
    /// To be called once each frame has been drawn, so that a new scene's first frame has compiled its shaders and
    /// uploaded its meshes, and the scratch memory of that goes back as well.
    /// </summary>
    public void EndFrame()
    {
        if (!isDue)
            return;

        // Both the collector and the C heap would otherwise keep what they held for the rest of the run. This costs
        // 6 to 23 ms.
        isDue = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreedMemory();
    }
}
