namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping;

/// <summary>Makes the hint hand click, hold, or drag between two points over and over.</summary>
public sealed class MergeAndBuildHandAnimator : Component
{
    private const float showDragCycleDuration = 1f;
    private const float dragStartWaitDuration = 0.75f;
    private const float dragEndWaitDuration = 0.75f;
    private const float comeDuration = 0.5f;

    public required AnimationStates hand;

    /// <summary>Says what the hand wants, beside the point it goes to. Its parent is the canvas, whose units it is offset in.</summary>
    public required UiLabel words;
    public required SceneTransform wordsBubble;
    public required Vec2 wordsOffset;

    /// <summary>Euler angles.</summary>
    public Vec3 defaultRotation = new(0f, 0f, 12f);

    public void ShowClick(Vec3 position, Quat rotation)
    {
        ShowHand(position, rotation);
        hand.Play("Click");
    }

    public void ShowHold(Vec3 position, Quat rotation)
    {
        ShowHand(position, rotation);
        hand.Play("Hold");
    }

    public void ShowMerge(Vec3 item1Positon, Vec3 item2Position)
    {
        ShowHand(item1Positon, Quat.FromDegrees(defaultRotation));
        ShowDragging(item1Positon, item2Position);
    }

    public void ShowRecycle(Vec3 itemPosition, Vec3 recycleBinPosition) => ShowMerge(itemPosition, recycleBinPosition);

    public void ShowDragging(Vec3 position1, Vec3 position2)
    {
        hand.Transform.Position = position1;
        new Sequence(Object)
            .Pause(dragStartWaitDuration / 2f)
            .Call(() => hand.Play("Hold"))
            .Pause(dragStartWaitDuration / 2f)
            .Then(hand.Transform.MoveTo(position2, showDragCycleDuration).Eased(Ease.InOutQuad))
            .Call(() => hand.Play("Drag"))
            .Pause(dragEndWaitDuration)
            .Looped();
    }

    /// <summary>Glides the shown gesture in from a point, saying what it wants, and starts it again as the hand arrives.</summary>
    public void ComeFrom(Vec3 from, string? saying)
    {
        if (!hand.Object.Active || hand.Current is not { } gesture)
            return;

        var target = hand.Transform.Position;
        hand.Transform.Position = from;
        hand.Transform.MoveTo(target, comeDuration).Eased(Ease.InOutSine).WhenDone(() => hand.Play(gesture));
        if (saying is not null)
            Say(saying, target);
    }

    public void HideHand()
    {
        hand.Transform.Rotation = Quat.FromDegrees(defaultRotation);
        hand.Object.Active = false;
        wordsBubble.Object.Active = false;
        Tweens.Kill(Object);
        Tweens.Kill(hand.Transform);
    }

    private void Say(string text, Vec3 near)
    {
        words.Text = text;
        wordsBubble.Position = near;
        wordsBubble.LocalPosition += new Vec3(wordsOffset, 0f);
        wordsBubble.Object.Active = true;
    }

    private void ShowHand(Vec3 position, Quat rotation)
    {
        (hand.Transform.Position, hand.Transform.LocalRotation) = (position, rotation);
        hand.Object.Active = true;
    }
}
