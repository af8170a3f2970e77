namespace Managers;

/// <summary>Sets the engine up, and moves on once the splash has had its moment.</summary>
public sealed class SplashScreenManager : Component
{
    private const float splashDuration = 1f;

    public required SceneMaster sceneMaster;

    public void LoadGame()
    {
        GameTime.FramesPerSecond = 60;
        Tweens.Reserve(tweens: 300, sequences: 80);
        CallLater(LoadGameScene, splashDuration);
    }

    private void LoadGameScene() => sceneMaster.LoadGameScene();
}
