/*
 * Draws the winner first and then turns the wheel to it, so the animation only shows a result
 * already settled. Spin books the prize as owed, saves, and starts a tween that calls TurnTo as it
 * runs; at its end HandOver waits briefly, clears the debt and gives the prize through the UI
 * manager. PrepareSections is passed along as the callback there, to lay out new prizes for the
 * next spin.
 */
using GameData.MetaData;
using GameData.MetaData.Prizes;
using GameplayMeta.MergeAndBuildGameplay.UI;
using PlayerDataManagement;

namespace UI.WheelOfFortune;

/// <summary>Turns to a section drawn at random and hands its prize over.</summary>
public sealed class Wheel : Component
{
    private const float minSpinDuration = 6f;
    private const float maxSpinDuration = 9f;
    private const string wofRewardMultiplierPlacementID = "wheel_of_fortune_reward_multp";
    private const float HandOverDelay = 0.5f;

    /// <summary>
    /// Whole turns only, so the number drawn changes how long the way is but not where the wheel
    /// stops.
    /// </summary>
    private static readonly int[] TurnCounts = [6, 7, 8];

    public required MergeAndBuildUIManager uiManager;
    public required WheelOfFortuneDataObject wheelOfFortuneDataObject;
    public required WheelOfFortuneAnimator animator;
    public required IReadOnlyList<Section> sections;
    public required SceneTransform pivot;

    private Action? onSpinEnd;
    private bool spinning;

    /// <summary>A spin lasts until its prize has been handed over, so that nothing can come between.</summary>
    public bool IsSpinning() => spinning;

    public void OnShow() => animator.Idle();

    public void PrepareSections()
    {
        foreach (var (section, prize) in sections.Zip(wheelOfFortuneDataObject.GetPrizeSet(sections.Count)))
        {
            section.Prepare(prize);
            // After a spin the pivot no longer stands at zero, so its present rotation has to be
            // counted in.
            section.KeepValueUpright(pivot.LocalRotation);
        }
    }

    public void Spin(Action? onSpinEnd)
    {
        this.onSpinEnd = onSpinEnd;
        spinning = true;
        var winner = Chance.Rules.OneOf(sections);

        // Owed from the start, as the token is spent, so that leaving during the turn still pays the prize.
        var owed = new PrizeData(winner.GetPrizeData());
        PrizeLedger.Owe(owed);
        // WheelOfFortunePanel has already taken off the token, so this one save holds both the
        // spent token and the owed prize.
        PlayerDataManager.Instance.SavePlayerData();

        // The minus sign undoes the section's own angle: a winner at 90 degrees with 7 turns gives
        // -(90 + 2520) = -2610, which equals -90 and brings it to where a section at 0 stands on
        // an unturned wheel.
        var endAngle = -(winner.GetLocalRotationZ() + 360f * Chance.Rules.OneOf(TurnCounts));
        var duration = Chance.Rules.Between(minSpinDuration, maxSpinDuration);
        Tweens.Number(pivot, pivot.LocalRotation.Degrees.Z, endAngle, duration, TurnTo)
            .Eased(Ease.OutCubic)
            .WhenDone(() => StartRoutine(HandOver(winner, owed)));
        animator.Spin();
    }

    protected override void OnFirstFrame() => PrepareSections();

    private void TurnTo(float degrees)
    {
        pivot.LocalRotation = Quat.FromDegrees(0f, 0f, degrees);
        foreach (var section in sections)
            section.KeepValueUpright(pivot.LocalRotation);
    }

    private IEnumerator<Wait> HandOver(Section winner, PrizeData owed)
    {
        animator.PostSpin();
        yield return Wait.Seconds(HandOverDelay);

        // Cleared before the callback, because the panel's Prepare asks IsSpinning to decide
        // whether its button may be pressed again.
        spinning = false;
        onSpinEnd?.Invoke();
        var start = winner.GetPrizeIcon().Position;

        // The pop-up lists it anew.
        PrizeLedger.Strike(owed);
        uiManager.GivePrize(winner.GetPrizeData(), start, true, wofRewardMultiplierPlacementID, PrepareSections);
    }
}
