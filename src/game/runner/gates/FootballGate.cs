/*
 * Opens a row of scoring sections while the football power-up lasts and shuts them when it
 * expires. The first frame labels the sections, gives each its link back to this gate and shuts
 * them. The section that is hit calls OnInteract, which shuts the whole row and fades the others,
 * so that a pass through the goal scores one section.
 */
using Gameplay.Items.PowerUpItems;

namespace Gameplay.LevelObjects.MultiplierGates;

/// <summary>A goal of value sections that counts only while the cube is a football.</summary>
public sealed class FootballGate : Component
{
    public required SceneObject activationPanel;
    public required FootballGateSection[] footballGateSections;

    public void OnInteract()
    {
        foreach (var section in footballGateSections)
        {
            section.trigger.Enabled = false;
            section.FadeUnlessSelected();
        }
    }

    protected override void OnEnabled()
    {
        // The events belong to the type, not to one item, so OnDisabled has to take the handlers
        // off or they would go on calling a disabled gate.
        FootBallItem.OnInitialize += SwitchOn;
        FootBallItem.OnExpire += SwitchOff;
    }

    protected override void OnDisabled()
    {
        FootBallItem.OnInitialize -= SwitchOn;
        FootBallItem.OnExpire -= SwitchOff;
    }

    protected override void OnFirstFrame()
    {
        foreach (var section in footballGateSections)
            section.ShowValue();
        SwitchOff();
    }

    private void SwitchOn() => ActivateGate(true);

    private void SwitchOff() => ActivateGate(false);

    private void ActivateGate(bool active)
    {
        foreach (var section in footballGateSections)
        {
            section.gate = this;
            section.trigger.Enabled = active;
        }

        activationPanel.Active = active;
    }
}
