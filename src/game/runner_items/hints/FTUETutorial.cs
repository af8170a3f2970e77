/*
 * Shows and hides the first level's hints: one for merging, a row for tapping, one for a stair
 * ending. All start switched off, and the first pointer release after the game has begun brings up
 * the merge hint. The other hints wait for their public Start and End methods. Showing and hiding
 * go through ShowTutor and HideTutor, which leave the motion to HintAnimation.
 */
using Gameplay.LevelBase.EndLevel;
using Gameplay.LevelBase.EndLevel.Core;
using Managers;

namespace Gameplay.Tutorials;

/// <summary>The hints of the very first level, switched on and off by points along the track.</summary>
public sealed class FTUETutorial : Component
{
    private const float TapInterval = 0.2f;

    public required SceneTransform mergeTutor;
    public required SceneTransform[] tapTapTutors;
    public required SceneTransform keepGoingTutor;

    private bool tutorialStarted;

    private static bool EndsInStairs => LevelEnding.LevelEndType == LevelEndType.StairBased;

    public static void ShowTutor(SceneTransform tutor, bool animate)
    {
        tutor.Object.Active = true;
        if (animate)
            HintAnimation.PopIn(tutor);
    }

    public static void HideTutor(SceneTransform tutor) => HintAnimation.PopOut(tutor);

    public void StartTutorial()
    {
        tutorialStarted = true;
        StartMergeTutorial();
    }

    public void StartMergeTutorial() => ShowTutor(mergeTutor, animate: false);

    public void EndMergeTutorial() => HideTutor(mergeTutor);

    public void StartTapTapTutorial() => StartRoutine(ShowTaps());

    public void EndTapTapTutorial() => Array.ForEach(tapTapTutors, HideTutor);

    public void StartLevelEndTutorial()
    {
        if (EndsInStairs)
            ShowTutor(keepGoingTutor, animate: true);
    }

    /// <summary>
    /// Repeats the stairs check of the start, so a hint that was never shown is not animated away.
    /// </summary>
    public void EndLevelEndTutorial()
    {
        if (EndsInStairs)
            HideTutor(keepGoingTutor);
    }

    protected override void OnFirstFrame()
    {
        foreach (var tutor in (SceneTransform[])[mergeTutor, keepGoingTutor, .. tapTapTutors])
            tutor.Object.Active = false;
    }

    protected override void OnFrame()
    {
        // The flag is set once and never cleared, so later releases cannot bring the hint back.
        if (Pointer.WasReleased && !tutorialStarted && GameManager.Instance.IsGameStarted())
            StartTutorial();
    }

    /// <summary>
    /// Hints follow one another 0.2 seconds apart: three of them appear at about 0, 0.2 and 0.4
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> ShowTaps()
    {
        foreach (var tutor in tapTapTutors)
        {
            ShowTutor(tutor, animate: true);
            yield return Wait.Seconds(TapInterval);
        }
    }
}
