/*
 * Switches the whole board screen on and off and wires its parts together. StartMergeGameplay
 * prepares the data, board, inventory and recycle bin, and gives them callbacks that refresh the
 * build and inventory buttons when cubes change. EndMergeGameplay takes the cubes away and hides
 * everything. The mergeAndBuildManager must be assigned before the screen is started, since the
 * build button asks it for its state.
 */
using GameplayMeta.MergeAndBuildGameplay;
using MergeLayer.BoardBase;
using MergeLayer.InventoryBase;
using MergeLayer.InventoryDataManagement;

namespace MergeLayer.Managers;

/// <summary>Opens and closes the board screen, and keeps its parts in step with one another.</summary>
public sealed class MergeLayerManager : Component
{
    public required InventoryDataInterface inventoryDataInterface;
    public required Board board;
    public required Inventory inventory;
    public required RecycleBin recycleBin;
    public required BuildButton buildButton;
    public required TasksButton tasksButton;
    public required PlayLevelButton playLevelButton;
    public required SceneObject backButton;
    public required TimedCubeOffer timedCubeOffer;
    public MergeAndBuildManager mergeAndBuildManager = null!;

    public void Prepare() => SetContentsActive(false);

    public void StartMergeGameplay(IReadOnlyDictionary<int, Rgba32> colorsByValue, int maxMergeDegree)
    {
        inventoryDataInterface.Prepare();
        SetContentsActive(true);
        // The first callback follows each added or merged cube, the second each cell that a merge
        // or removal frees.
        board.Prepare(maxMergeDegree, CheckBuildButtonAvailability, inventory.CheckInventoryButtonAvailability);
        inventory.Prepare(colorsByValue, maxMergeDegree);
        recycleBin.Prepare(CheckBuildButtonAvailability);
        // Sets the button's first state; after this the callbacks keep it current.
        CheckBuildButtonAvailability();
        timedCubeOffer.CheckForOffer();
    }

    public void EndMergeGameplay()
    {
        // Removes only the cubes on screen; the saved layout survives closing.
        board.Clear();
        SetContentsActive(false);
        timedCubeOffer.EndCheckingForOffer();
    }

    public void SetContentsActive(bool active)
    {
        board.SetActive(active);
        inventory.SetActive(active);
        recycleBin.SetActive(active);
        buildButton.SetActive(active);
        tasksButton.SetActive(active);
        playLevelButton.SetActive(active);
        backButton.Active = active;
    }

    public void CheckBuildButtonAvailability() => buildButton.SetInteractable(mergeAndBuildManager.IsBuildAvailable());

    /// <summary>
    /// Holds only until the next availability check, which any added or merged cube sets off.
    /// </summary>
    public void SetBuildButtonInactive() => buildButton.SetInteractable(false);

    public void OnBackButton() => mergeAndBuildManager.ExitMergeAndBuildGameplay();

    public void OnTasksButton()
    {
        // The build is stopped before the check, so that the button reflects the state after
        // stopping.
        mergeAndBuildManager.StopBuild();
        CheckBuildButtonAvailability();
    }
}
