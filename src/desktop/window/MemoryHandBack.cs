namespace Desktop.Windowing;

/// <summary>Gives the system back the memory that a load leaves behind.</summary>
public sealed class MemoryHandBack
{
    // A scene's first frames compile shaders and upload meshes, and the scratch memory of that is kept as well.
    private const int FramesForASceneToSettle = 90;

    private SceneLoader? watched;
    private int framesUntilSettled;

    /// <summary>Follows the loads of an engine's scenes; to be called before each frame is advanced.</summary>
    public void Watch(SceneLoader scenes)
    {
        if (scenes == watched)
            return;

        watched = scenes;
        scenes.Loaded += _ =>
        {
            HandBack();
            framesUntilSettled = FramesForASceneToSettle;
        };
    }

    /// <summary>To be called once each frame has been drawn.</summary>
    public void EndFrame()
    {
        if (framesUntilSettled > 0 && --framesUntilSettled == 0)
            HandBack();
    }

    // A load leaves the last scene's objects behind, and both the collector and the C heap would keep the memory
    // that they held for the rest of the run. Handing it back costs 10 to 17 ms: in a load's frame, and once more
    // when the new scene has settled.
    private static void HandBack()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreedMemory();
    }
}
