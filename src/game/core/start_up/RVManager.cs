namespace Managers;

/// <summary>The relay through which every rewarded video pays out.</summary>
public static class RVManager
{
    /// <summary>The reward of the video about to be shown.</summary>
    public static event Action? onReward;

    public static void Initialize() => Publisher.Rewarded += OnReward;

    public static bool IsRewardedVideoAvailable() => Publisher.IsVideoAvailable;

    /// <summary>Replaces whatever reward was pending.</summary>
    public static void SetOnRewardCallback(Action? onReward) => RVManager.onReward = onReward;

    /// <summary>Pays the reward that was named last, whatever the placement, and only once.</summary>
    public static void OnReward(string placement)
    {
        var reward = onReward;
        onReward = null;
        reward?.Invoke();
    }
}
