/*
 * Holds one target's value and looks. A hit hands the value to the caller, then has the gate shut
 * and fade the row, while the section that was hit stays visible and punches its label.
 */
namespace Gameplay.LevelObjects.MultiplierGates;

/// <summary>One of the targets in a football goal.</summary>
public sealed class FootballGateSection : Component
{
    private const float FadeDuration = 0.1f;
    private const float PunchStrength = 0.125f;
    private const float PunchDuration = 0.125f;

    public required int Value;
    public required PhysicsCollider trigger;
    public required TextLabel valueText;
    public required MeshView meshRenderer;
    public required RenderMaterial positiveMaterial;
    public required RenderMaterial negativeMaterial;
    public FootballGate gate = null!;

    private bool selected;

    public void Interact(out int addition)
    {
        addition = Value;
        trigger.Enabled = false;
        // Set before the gate is told, since its loop reaches this section too and would fade it.
        selected = true;
        gate.OnInteract();
        // A gain swells the label, a loss shrinks it.
        valueText.Transform.PunchScale(new Vec3(Value > 0 ? PunchStrength : -PunchStrength), PunchDuration);
    }

    internal void ShowValue()
    {
        // Zero keeps the text and material that the scene gave it.
        if (Value == 0)
            return;

        valueText.Text = MultiplierLabel.For(Value);
        meshRenderer.UseMaterial(Value > 0 ? positiveMaterial : negativeMaterial);
    }

    internal void FadeUnlessSelected()
    {
        if (selected)
            return;

        meshRenderer.OwnMaterial().FadeTo(0f, FadeDuration);
        valueText.FadeTo(0f, FadeDuration);
    }
}
