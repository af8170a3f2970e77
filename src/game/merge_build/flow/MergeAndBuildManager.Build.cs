/*
 * Runs a build as a routine that matches cubes on the board to missing slots of the same degree
 * and sends them over one at a time. Build starts it, and both its normal end and StopBuild go
 * through EndBuild, which unlocks the board and raises BuildEnded. When the last slot is filled,
 * the routine saves first, pauses, and then hands over to the celebration. The board can change
 * during each wait, so a cube is checked again before it is sent.
 */
using BuildingLayer.GameData.Structures;
using BuildingLayer.StructureBase;
using Managers;
using MergeLayer.BoardBase;
using MergeLayer.Items.MergeItems;

namespace GameplayMeta.MergeAndBuildGameplay;

// A build: the board's cubes fly one by one into the slots of their degree.
public sealed partial class MergeAndBuildManager
{
    private const float SecondsBetweenCubes = 0.05f;
    private const float SecondsToAdmire = 1f;

    private Routine? buildRoutine;

    public static event Action? BuildStarted;

    public static event Action? BuildEnded;

    private Board Board => mergeLayerManager.board;
    private Sturcture Structure => buildingLayerManager.structure;
    /// <summary>
    /// False both before a first build and after a routine has ended, as the pattern fails on null.
    /// </summary>
    private bool IsBuilding => buildRoutine is { IsRunning: true };

    public bool IsBuildAvailable()
    {
        // One cube whose degree equals one missing slot's value is enough; the structure need not
        // be finishable.
        var missingSlots = Structure.GetMissingCubesData();
        return Board.GetMergeItems().Any(cube => missingSlots.Any(slot => slot.Value == cube.Degree));
    }

    public bool IsCurrentStructureFinished() => Structure.GetMissingCubesData().Count == 0;

    public void Build()
    {
        if (IsBuilding)
            return;

        buildRoutine = StartRoutine(BuildRoutine());
        mergeLayerManager.SetBuildButtonInactive();
    }

    /// <summary>Cubes that have already flown stay in the structure.</summary>
    public void StopBuild()
    {
        // Without this check, leaving the board with no build under way would raise BuildEnded
        // with no BuildStarted before it.
        if (IsBuilding)
            EndBuild();
    }

    private IEnumerator<Wait> BuildRoutine()
    {
        Board.LockDragging(DragLock.ByBuild);
        var cubes = Board.GetMergeItems();
        // A working list of its own, from which each slot is struck as it is filled, so that two
        // cubes never claim the same one. With slots 2, 2, 3 and cubes 3, 2, 5, 2, the 5 is passed
        // over without a wait and the others fill all three.
        var openSlots = Structure.GetMissingCubesData().ToList();
        BuildStarted?.Invoke();
        Feedback.LightImpact();

        foreach (var cube in cubes)
        {
            if (openSlots.Find(slot => slot.Value == cube.Degree) is not { } slot)
                continue;

            yield return Wait.Seconds(SecondsBetweenCubes);

            // A drag that was under way when the build began may have used the cube up.
            if (!cube.IsOnBoard || cube.Degree != slot.Value)
                continue;

            SendToStructure(cube, slot);
            // Reached only once the cube is sent. A cube that fails the check above leaves its
            // slot open for a later one.
            openSlots.Remove(slot);
        }

        if (IsCurrentStructureFinished())
        {
            SaveMergeAndBuildGameplayEndData();
            yield return Wait.Seconds(SecondsToAdmire);
            EndMergeAndBuildGameplay();
        }
        else
        {
            // Cubes poured in during the build have lit the button for slots that may be filled by now.
            mergeLayerManager.CheckBuildButtonAvailability();
        }

        EndBuild();
    }

    private void SendToStructure(MergeItem cube, CubeData slot)
    {
        Board.RemoveMergeItemOnCell(cube);
        var start = cameraManager.ConvertMergeSpaceToBuildingWorldSpace(cube.Cell.Position.AtZ());
        // Asked before AddCube, so that the silhouette fades and the start is logged with the
        // first cube. The index counts from zero and the log from one: structure 0 is logged as 1.
        if (buildingLayerManager.IsCurrentStructureEmpty())
        {
            Structure.FadeSilhouette();
            SDKManager.LogStructureStartEvent(buildingLayerManager.GetCurrentStructureOverallIndex() + 1);
        }

        Structure.AddCube(start, slot.Position, slot.Value);
    }

    private void EndBuild()
    {
        Board.LockDragging(DragLock.None);
        buildRoutine?.Stop();
        // Cleared before the event, so that a listener which asks for a new build is not turned
        // away by the check in Build.
        buildRoutine = null;
        BuildEnded?.Invoke();
    }
}
