/*
 * Lets the player start a run with a higher cube in return for a video. The sweep begins with the
 * first frame, and OnRewardClick freezes it while the video shows. OnReward then ends it for good
 * and, after a short delay, StartGame hands the chosen section's degree to the player.
 */
using Gameplay.PlayerBase;
using Managers;

namespace Gameplay.UI;

/// <summary>The start screen's offer: a video starts the run with the cube that the cursor was stopped on.</summary>
public sealed class CubeValueMultiplierBar : CursorBar<CubeValueMultiplierBarSection>
{
    private const float cursorSpeed = 0.7f;
    private const float StartDelay = 0.25f;

    public required SceneObject tapToPlayButton;
    public required UiButton rewardedButton;

    // The player is built after the interface.
    public PlayerDegreeHandler playerDegreeHandler = null!;

    public void OnRewardClick()
    {
        HoldForVideo();
        RVManager.SetOnRewardCallback(OnReward);
    }

    public void OnReward()
    {
        // Cancels the sweep that HoldForVideo left waiting, which would otherwise move on and
        // change the chosen section before StartGame reads it.
        Stop();
        tapToPlayButton.Active = false;
        rewardedButton.Interactable = false;
        CallLater(StartGame, StartDelay);
    }

    public void StartGame()
    {
        var game = GameManager.Instance;
        game.StartGame(startFromCheckpoint: false);
        playerDegreeHandler.StartWith(sectionOnCursor.GetValue());
        // Comes last because it needs the degree that StartWith has just set.
        game.GetLevel().ItemGenerationManager.UpdateAllNumberMergesWithCurrentPlayerDegree(playerDegreeHandler.Degree);
    }

    protected override void OnFirstFrame() => Show();

    protected override void MoveCursor(float seconds)
    {
        // A sweep takes about 1.4 seconds and jumps back to the start, dropping any overshoot:
        // 0.99 plus 0.014 becomes 0.
        var next = cursor.Value + seconds * cursorSpeed;
        cursor.Value = next >= 1f ? 0f : next;
    }
}

/// <summary>One starting degree on offer.</summary>
public sealed class CubeValueMultiplierBarSection : CursorBarSection
{
    public required UiImage refrenceImage;
    public required int value;

    public int GetValue() => value;

    public override void OnChoose() => refrenceImage.Transform.ScaleTo(1.4f, ChooseDuration).Eased(Ease.InSine);

    public override void OnUnchoose() => refrenceImage.Transform.ScaleTo(1f, ChooseDuration).Eased(Ease.OutSine);
}
