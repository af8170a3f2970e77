/*
 * Hands its value to the caller when taken, and shuts its own trigger and those of the linked
 * gates, so that one of a group counts. The sign of the value picks the label, panel and ring
 * looks in the first frame.
 */
namespace Gameplay.LevelObjects.MultiplierGates;

/// <summary>A gate that adds or takes degrees. Taking it closes its alternatives.</summary>
public sealed class MultiplierGate : Component
{
    public required int value;
    public required PhysicsCollider trigger;
    public required MeshView meshRenderer;
    public required MeshView ringMeshRenderer;
    public required TextLabel infoText;
    public required RenderMaterial positiveMaterial;
    public required RenderMaterial negativeMaterial;
    public required RenderMaterial positiveRingMaterial;
    public required RenderMaterial negativeRingMaterial;
    /// <summary>
    /// Links go one way: a gate shuts those in its own list, so gates that exclude each other must
    /// each list the other.
    /// </summary>
    public MultiplierGate[] assotiatedGates = [];

    public void Interact(out int addition)
    {
        addition = value;
        trigger.Enabled = false;
        foreach (var gate in assotiatedGates)
            gate.trigger.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        if (value == 0)
            return;

        infoText.Text = MultiplierLabel.For(value);
        meshRenderer.UseMaterial(value > 0 ? positiveMaterial : negativeMaterial);
        ringMeshRenderer.UseMaterial(value > 0 ? positiveRingMaterial : negativeRingMaterial);
    }
}
