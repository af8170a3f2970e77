/*
 * Shows the balance and, where a message label is fitted, the latest change drifting away beneath
 * it. UpdateMoneyText adds each change to a running sum, and AnimateMoneyChange restarts the
 * message; the sum is cleared when an animation runs to its end. Changes that arrive before then
 * therefore share one message.
 */
using HUD.Core;
using Utilities;

namespace HUD;

/// <summary>The coin counter, with a message in which changes that follow closely add up.</summary>
public sealed class MoneyIndicator : Indicator
{
    private const float PunchStrength = 0.1f;

    public required UiLabel moneyText;
    public required SceneTransform scaleAnimationPivotTransform;
    public required SceneTransform coinIconPivot;
    public required UiRect? moneyChangeMessage;
    public required UiLabel? moneyChangeText;
    public required float moneyChangeTextAnchoredMovement;
    public required float moneyChangeAnimScaleDuration;
    public required float moneyChangeAnimTextMoveDuration;
    public required float moneyChangeAnimTextFadeDuration;
    public Rgba32 moneyChangeTextColorOnMergeLayer = new(119, 88, 0);
    public Rgba32 moneyChangeTextColorOnUIPanel = new(255, 255, 255);

    /// <summary>
    /// Sum of the changes since the last message finished: +5 and then +3 during its animation
    /// shows +8.
    /// </summary>
    private int messageToShow;
    private Tween? sequence;

    public static void SetUITextAlpha(UiLabel textLabel, float alpha) => textLabel.Alpha = alpha;

    public void UpdateMoneyText(int money) => moneyText.Text = $"{money}";

    public void UpdateMoneyText(
        int money, int moneyChangeToDisplay, MoneyIndicatorMessageType moneyIndicatorMessageType)
    {
        UpdateMoneyText(money);
        messageToShow = Tally.Add(messageToShow, moneyChangeToDisplay);
        // The message is optional; without it the balance above has still been updated.
        if (moneyChangeMessage is null || moneyChangeText is null)
            return;

        // A plus is written by hand for gains, while a loss such as -30 brings its own sign.
        moneyChangeText.Text = messageToShow > 0 ? $"+{messageToShow}" : $"{messageToShow}";
        moneyChangeText.Color = moneyIndicatorMessageType switch
        {
            MoneyIndicatorMessageType.MergeLayer => moneyChangeTextColorOnMergeLayer,
            MoneyIndicatorMessageType.UIPanel => moneyChangeTextColorOnUIPanel,
            _ => moneyChangeText.Color,
        };
        AnimateMoneyChange();
    }

    public void AnimateMoneyChange()
    {
        if (moneyChangeMessage is null || moneyChangeText is null)
            return;

        // The old animation is stopped before the pose is reset, otherwise it would go on moving
        // the same parts. Scale, position and alpha may be caught midway, so they return to their
        // starting values before the new run.
        sequence?.Kill();
        scaleAnimationPivotTransform.LocalScale = Vec3.One;
        moneyChangeMessage.AnchoredPosition = Vec2.Zero;
        SetUITextAlpha(moneyChangeText, 1f);

        var below = new Vec2(0f, -moneyChangeTextAnchoredMovement);
        // Slide, fade and punch start together, each with its own duration, and the sum is cleared
        // after them. Running unscaled keeps the message moving when game time is slowed or
        // stopped.
        sequence = new Sequence(Object)
            .Then(moneyChangeMessage.SlideTo(below, moneyChangeAnimTextMoveDuration).Eased(Ease.OutQuint))
            .With(moneyChangeText.FadeTo(0f, moneyChangeAnimTextFadeDuration).Eased(Ease.InQuint))
            .With(scaleAnimationPivotTransform.PunchScale(new Vec3(PunchStrength), moneyChangeAnimScaleDuration, 0, 0f))
            .Call(() => messageToShow = 0)
            .Unscaled();
    }

    public SceneTransform GetCoinIconPivot() => coinIconPivot;
}
