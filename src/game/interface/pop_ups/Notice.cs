using PlayerDataManagement;

namespace UI;

/// <summary>A line over a press on what cannot be had yet: it says why, and goes once read or pressed away.</summary>
public sealed class Notice : Component
{
    private const float PopDuration = 0.25f;
    private const float HoldDuration = 1.8f;
    private const float FadeDuration = 0.35f;

    /// <summary>How far above the press the line stands, and how far it drifts up while it is read.</summary>
    private const float Lift = 150f;
    private const float Drift = 40f;

    public required UiRect bubble;
    public required UiLabel text;
    public required UiGroup group;

    /// <summary>Says how many coins a price needs beyond those saved.</summary>
    public void SayCoinsMissing(int price, Vec3 near)
    {
        var missing = Math.Max(1, price - PlayerDataManager.PlayerData.Money);
        Say($"You need {missing} more {(missing == 1 ? "coin" : "coins")}", near);
    }

    /// <summary>Shows a line over a point in the world, kept whole inside the screen.</summary>
    public void Say(string line, Vec3 near)
    {
        Object.Active = true;
        Tweens.Kill(this);
        text.Text = line;

        var room = (bubble.Parent as UiRect)?.Size ?? Vec2.Zero;
        var margin = (room - bubble.Size) / 2f;
        var point = bubble.Parent!.ToLocal(near);
        var at = new Vec2(Math.Clamp(point.X, -margin.X, margin.X), Math.Clamp(point.Y + Lift, -margin.Y, margin.Y));
        bubble.AnchoredPosition = at;
        bubble.LocalScale = Vec3.Zero;
        group.Alpha = 1f;

        bubble.ScaleTo(1f, PopDuration).Eased(Ease.OutBack).Unscaled().OwnedBy(this);
        bubble.SlideTo(at + new Vec2(0f, Drift), PopDuration + HoldDuration)
            .Eased(Ease.OutSine).Unscaled().OwnedBy(this);
        group.FadeTo(0f, FadeDuration).After(PopDuration + HoldDuration).Unscaled().OwnedBy(this)
            .WhenDone(() => Object.Active = false);
    }

    // The next press has moved on, perhaps to another tab or away from the pop-up, where the line would mislead.
    protected override void OnFrame()
    {
        if (!Pointer.WasPressed)
            return;
        Tweens.Kill(this);
        Object.Active = false;
    }
}
