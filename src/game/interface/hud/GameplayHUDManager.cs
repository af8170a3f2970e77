/*
 * Passes the runner's calls on to the key counter and the level's number, and decides how long the
 * keys stay in sight. Showing the game contents brings back the level number alone; keys appear
 * when asked for or when one is collected.
 */
namespace HUD;

/// <summary>The runner's counters, which add the keys and the level's number.</summary>
public sealed class GameplayHUDManager : HUDManager
{
    private const float KeysLingerAfterChest = 1f;
    private const float KeysLingerAfterPickup = 4f;

    public required KeyIndicator keyIndicator;
    public required LevelNumberIndicator levelNumberIndicator;

    public void ShowGameContents() => ShowLevelNumberIndicator();

    public void HideGameContents()
    {
        HideLevelNumberIndicator();
        keyIndicator.HideKeys();
    }

    public void ShowLevelNumberIndicator() => levelNumberIndicator.Show();

    public void HideLevelNumberIndicator() => levelNumberIndicator.Hide();

    public void ShowKeyIndicator() => keyIndicator.ShowKeys();

    public void HideKeyIndicator() => keyIndicator.HideKeysDelayed(KeysLingerAfterChest);

    public void ShowKeyCollect(Vec3 keyPos)
    {
        // The counter is shown first and stays for 4, well past the key's flight of 0.5, so the
        // new count is seen on arrival.
        keyIndicator.ShowKeys(KeysLingerAfterPickup);
        keyIndicator.AnimateKeyClaim(keyPos, UICamera);
    }

    public void UpdateKeyIndicator() => keyIndicator.UpdateKeyCount();

    public void ShowNotEnoughKey()
    {
        // The key counter, which shows beside every chest, already says so.
    }
}
