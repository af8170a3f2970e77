using PlayerDataManagement.SaveData;
using SceneSingletons;

namespace PlayerDataManagement;

/// <summary>Holds the player's record for the whole run, and saves it whenever the player leaves the game.</summary>
public sealed class PlayerDataManager : PersistentSceneSingleton<PlayerDataManager>, IApplicationListener
{
    private PlayerData? playerData;

    /// <summary>The one record, changed in place by everyone; it is loaded on first use.</summary>
    public static PlayerData PlayerData => Instance.playerData ??= LoadPlayerData();

    public void SavePlayerData()
    {
        if (playerData is not null)
            SaveSystemAdapter.SavePlayerData(playerData);
    }

    public void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            SavePlayerData();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SavePlayerData();
    }

    public void OnQuit() => SavePlayerData();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            playerData ??= LoadPlayerData();
    }

    private static PlayerData LoadPlayerData()
    {
        var data = SaveSystemAdapter.LoadPlayerData();
        if (data.VersionCode < PlayerData.LatestVersionCode)
        {
            Log.Info("Older verison of Player Data detected. Updating from version code"
                + $" {data.VersionCode} to {PlayerData.LatestVersionCode}.");
            data.VersionCode = PlayerData.LatestVersionCode;
        }

        return data;
    }
}
