/*
 * Turns progress events into the bar's fill and checkpoint events into flags, listening only while
 * enabled. Prepare has to supply the level length before the first checkpoint is announced,
 * because AddCheckpoint divides by it.
 */
using Gameplay.LevelBase.ProgressionTracking;
using Gameplay.LevelBase.WaypointTracking;
using Services;

namespace UI;

/// <summary>Fills as the player gets along the track, and carries a flag for each checkpoint.</summary>
public sealed class LevelProgressionBar : Component
{
    public required UiImage barFill;
    public required UiRect flagsParent;
    public required UiGroup canvasGroup;

    private float levelLength;

    public void Prepare(float levelLength) => this.levelLength = levelLength;

    /// <summary>
    /// Changes only the alpha, so a hidden bar stays subscribed and up to date.
    /// </summary>
    public void SetVisibility(bool visible) => canvasGroup.Alpha = visible ? 1f : 0f;

    public void UpdateBar(float progression) => barFill.Fill = progression;

    public void AddCheckpoint(Vec3 position)
    {
        var flag = UIAssetProvider.GetLevelProgressionBarCheckpointFlag(flagsParent);
        // On a level 200 long with a parent 400 wide, a checkpoint at X 50 gets its flag at 100.
        flag.Transform.LocalPosition = Vec3.Right * (position.X / levelLength * flagsParent.Size.X);
    }

    protected override void OnEnabled()
    {
        LevelProgressionTracker.OnProgress += UpdateBar;
        Checkpoint.OnInitialized += AddCheckpoint;
    }

    protected override void OnDisabled()
    {
        LevelProgressionTracker.OnProgress -= UpdateBar;
        Checkpoint.OnInitialized -= AddCheckpoint;
    }
}
