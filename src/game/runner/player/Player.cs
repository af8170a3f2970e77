using Gameplay.LevelBase.WaypointTracking;
using Gameplay.PlayerBase.EndLevel;
using Gameplay.PlayerBase.PlayerShapes.Core;
using HUD;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;
using SceneSingletons;
using Utilities;

namespace Gameplay.PlayerBase;

/// <summary>Holds the coins of a run, and is the way by which the level switches the player's modes.</summary>
public sealed class Player : NonPersistentSceneSingleton<Player>
{
    public required PlayerItem playerItem;
    public required LevelEndHandler levelEndHandler;
    public required MoneyIndicator moneyIndicator;

    private int collectedMoney;

    /// <summary>The part of the run's coins that is already in the saved record.</summary>
    private int recordedMoney;

    public static int CollectedMoneyInLevel => InstanceOrNull?.collectedMoney ?? 0;

    /// <summary>The run's coins that the saved record does not hold, and that a failed run therefore loses.</summary>
    public static int UnsavedMoneyInLevel =>
        InstanceOrNull is { } player ? player.collectedMoney - player.recordedMoney : 0;

    /// <summary>
    /// The total shown. It is never remembered, since prizes and purchases change the saved coins too.
    /// </summary>
    private int Money => Tally.Add(Record.Money, (long)collectedMoney - recordedMoney);

    private static PlayerData Record => PlayerDataManager.PlayerData;

    public static void AddCollectedMoney(int amount)
    {
        if (InstanceOrNull is not { } player)
            return;
        player.collectedMoney = Tally.Add(player.collectedMoney, amount);
        player.ShowMoney();
    }

    /// <summary>Makes the total shown, changed by an amount, the saved coins.</summary>
    public static void AddMoneyToRecord(int amount)
    {
        if (InstanceOrNull is not { } player)
            return;
        Record.Money = Tally.Add(Record.Money, (long)player.collectedMoney - player.recordedMoney + amount);
        player.recordedMoney = player.collectedMoney;
        player.ShowMoney();
    }

    /// <summary>
    /// Pays from the saved coins first, and the rest from the run's, which no checkpoint brings back.
    /// </summary>
    public static void SpendCollectedMoney(int price)
    {
        var fromRun = Math.Max(0, price - Record.Money);
        Record.Money -= price - fromRun;
        ref var atCheckpoint = ref Checkpoint.CheckpointData.CollectedMoneyInLevel;
        atCheckpoint = Math.Max(0, atCheckpoint - fromRun);
        AddCollectedMoney(-fromRun);
    }

    public static void ChangeShapeType(PlayerShapeType shapeType) =>
        InstanceOrNull?.playerItem.ChangePlayerShapeType(shapeType);

    public static void ActivateLevelEndingMode()
    {
        InstanceOrNull?.levelEndHandler.ActivateLevelEnd();
        ChangeShapeType(PlayerShapeType.Cube);
    }

    protected override void OnFirstFrame() => ShowMoney();

    private void ShowMoney() => moneyIndicator.UpdateMoneyText(Money);
}
