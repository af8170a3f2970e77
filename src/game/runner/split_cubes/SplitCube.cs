/*
 * Gives the cubes that leave the player their shared look: a number and a colour, both derived
 * from one degree. SplitShape and LevelEndSplitShape call these helpers from their Prepare methods
 * and add their own motion.
 */
using Gameplay.MergeShapes.Core;

namespace Gameplay.SplitShapes;

/// <summary>A numbered cube that has come off the player.</summary>
public abstract class SplitCube : Component
{
    public required MeshView meshRenderer;
    public required ValueDisplayer valueDisplayer;
    public required ColorChanger colorChanger;

    protected RenderMaterial Material => meshRenderer.OwnMaterial();

    public void SetPositionAndRotation(Vec3 position, Quat rotation) => Transform.Place(position, rotation);

    /// <summary>
    /// Sets text and colour together so that they can't disagree about the degree.
    /// </summary>
    protected void ShowDegree(int degree)
    {
        valueDisplayer.UpdateValueText(degree);
        colorChanger.UpdateColor(Material, degree);
    }
}
