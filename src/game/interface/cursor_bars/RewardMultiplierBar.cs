/*
 * Sweeps a cursor to and fro over the multipliers and shows the profit each would bring. The base
 * class runs the sweep and calls Choose when the section changes; GetMultiplier reads the section
 * last chosen, so it needs Show to have run.
 */
namespace Gameplay.UI.LevelEnd;

/// <summary>The level-clear screen's multipliers, over which the cursor sweeps back and forth.</summary>
public sealed class RewardMultiplierBar : CursorBar<RewardMultiplierBarSection>
{
    private const float cursorSpeed = 1f;

    public required EarnedMoneyPanel earnedMoneyPanel;

    private float direction = 1f;

    public float GetMultiplier() => sectionOnCursor.GetValue();

    public void Hide(float delay)
    {
        Stop();
        // A fade-in from Show may still be running and would work against this fade.
        Tweens.Kill(canvasGroup);
        canvasGroup.FadeTo(0f, fadeDuration).After(delay);
    }

    protected override void MoveCursor(float seconds)
    {
        cursor.Value += seconds * cursorSpeed * direction;
        // The direction follows from the end reached and is not merely flipped, so a cursor that
        // rests at 0 for several frames still heads upwards.
        if (cursor.Value is >= 1f or <= 0f)
            direction = cursor.Value >= 1f ? -1f : 1f;
    }

    protected override void Choose(RewardMultiplierBarSection section)
    {
        base.Choose(section);
        // Show also chooses the first section, so a profit is on display before the cursor moves.
        earnedMoneyPanel.ShowPotentialProfit(section.GetValue(), section.GetColor());
    }
}

/// <summary>One multiplier on offer.</summary>
public sealed class RewardMultiplierBarSection : CursorBarSection
{
    public required SceneObject shine;
    public required UiImage bg;
    public required UiLabel valueText;
    public required float value;

    public float GetValue() => value;

    public Rgba32 GetColor() => bg.Color;

    public void SetHighligth(bool on) => shine.Active = on;

    public override void OnChoose()
    {
        valueText.Transform.ScaleTo(1.25f, ChooseDuration).Eased(Ease.InSine);
        SetHighligth(true);
    }

    public override void OnUnchoose()
    {
        valueText.Transform.ScaleTo(1f, ChooseDuration).Eased(Ease.OutSine);
        SetHighligth(false);
    }

    protected override void OnFirstFrame() => valueText.Text = $"x{value}";
}
