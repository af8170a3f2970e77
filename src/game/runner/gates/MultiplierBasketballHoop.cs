/*
 * Hands its value to the caller of Interact, shuts its trigger and plays the hit: board and hoop
 * shake and flash in the score colour while the label jumps up and fades. The first frame fetches
 * the hoop's material and writes the label, so it has to come before a hit.
 */
namespace Gameplay.LevelObjects.MultiplierGates;

/// <summary>A hoop that adds degrees to a cube that drops through it, and celebrates.</summary>
public sealed class MultiplierBasketballHoop : Component
{
    private const float boardMoveDownUnits = 1f;
    /// <summary>
    /// A share of the hoop's own scale: at scale 2 the punch is 0.5.
    /// </summary>
    private const float hoopPunchScale = 0.25f;
    private const float hoopBendDegrees = 10f;
    private const float boardPivotBendDegrees = 10f;
    private const float hoopMoveAnimDuration = 0.5f;
    private const float hoopColorAnimDuration = 0.6f;
    private const float hoopScaleAnimDuration = 0.25f;
    private const float infoTextMoveUpUnits = 0.6f;
    private const float infoTextPunchScale = 0.25f;
    private const float infoTextMoveAnimDuration = 0.3f;
    private const float infoTextFadeAnimDuration = 0.4f;

    public required int value;
    public required PhysicsCollider trigger;
    public required TextLabel infoText;
    public required MeshView hoopRenderer;
    public required SceneTransform hoop;
    public required SceneTransform hoopBasePivot;
    public required SceneTransform boardPivot;
    public required Rgba32 hoopScoreColor;
    public required SceneObject particle;

    private RenderMaterial hoopMaterial = null!;

    public void Interact(out int addition)
    {
        addition = value;
        // Off at once, so that the cube does not score here again on its way through.
        trigger.Enabled = false;
        AnimateHoop();
        AnimateLabel();
        particle.Active = true;
    }

    protected override void OnFirstFrame()
    {
        hoopMaterial = hoopRenderer.OwnMaterial();
        infoText.Text = MultiplierLabel.For(value);
    }

    /// <summary>
    /// The colour to return to is read while the sequence is put together, before the first tint
    /// has run, so the hoop ends in the colour it began with. Each tint takes half of
    /// hoopColorAnimDuration, 0.3 seconds.
    /// </summary>
    private void AnimateHoop() => new Sequence(Object)
        .Then(boardPivot.PunchPosition(Vec3.Down * boardMoveDownUnits, hoopMoveAnimDuration, vibrato: 4))
        .With(hoopBasePivot.PunchRotation(hoopBasePivot.Right * hoopBendDegrees, hoopMoveAnimDuration, 5, 0.5f))
        .With(boardPivot.PunchRotation(boardPivot.Right * boardPivotBendDegrees, hoopMoveAnimDuration, 2, 0.5f))
        .With(hoopBasePivot.PunchScale(hoop.LocalScale * hoopPunchScale, hoopScaleAnimDuration, vibrato: 0))
        .With(hoopMaterial.TintTo(hoopScoreColor, hoopColorAnimDuration / 2f))
        .Then(hoopMaterial.TintTo(hoopMaterial.Color, hoopColorAnimDuration / 2f));

    /// <summary>
    /// The punch and the rise share 0.3 seconds, then the label fades over 0.4. The target height
    /// is reckoned from where the label stands now: from 2 it rises to 2.6.
    /// </summary>
    private void AnimateLabel()
    {
        var label = infoText.Transform;
        new Sequence(label)
            .Then(label.PunchScale(label.LocalScale * infoTextPunchScale, infoTextMoveAnimDuration))
            .With(label.MoveLocalYTo(label.LocalPosition.Y + infoTextMoveUpUnits, infoTextMoveAnimDuration).Eased(Ease.OutSine))
            .Then(infoText.FadeTo(0f, infoTextFadeAnimDuration));
    }
}

/// <summary>Leads from a hoop's trigger to the hoop.</summary>
public sealed class MultiplierBasketballHoopRefHolder : Component
{
    public required MultiplierBasketballHoop multiplierBasketballHoop;

    public MultiplierBasketballHoop Hoop => multiplierBasketballHoop;
}
