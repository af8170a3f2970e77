/*
 * Assembles the character from PimboModel's mesh and material, a crown point on top and two
 * animation components. Both animations are given the same mesh view and the same crown, so that a
 * topper can keep to the jelly as it squashes and stretches. CrownAt works out the heights for
 * this from the blend weights.
 */
using Gameplay.PlayerBase.PimboBase;

namespace Content.Runner;

/// <summary>Pimbo with his two animations.</summary>
public static class PimboTemplate
{
    /// <summary>
    /// He turns most of the way to the camera, so that he looks at the player and still reads as a cube.
    /// </summary>
    private const float Yaw = 12f;

    public static Template<Pimbo> Pimbo { get; } = new("Pimbo", root =>
    {
        var gfx = root.AddModel(PimboModel.Mesh, PimboModel.Material, turn: new Vec3(0f, Yaw, 0f));
        // Blend shapes move vertices but no child objects, so the animations need this point to
        // move a topper. It starts at the cube's resting top.
        var crown = gfx.Object.AddChild("Topper Point", Vec3.Up * 0.5f).Transform;
        root.Add(new PimboTopperApplicator { topperParent = crown });
        return root.Add(new Pimbo
        {
            levelStartAnimation = root.Add(Bouncing(gfx, crown)),
            levelEndAnimation = root.AddChild("Level End Animation").Add(Wobbling(gfx, crown)),
        });
    });

    /// <summary>
    /// Each TopperYPos has to use the same weight as the amount that it goes with, here 75, 70 and
    /// 60, or the topper would float above the crown or sink into it.
    /// </summary>
    private static LevelStartAnimation Bouncing(MeshView gfx, SceneTransform crown) => new()
    {
        skinnedMeshRenderer = gfx,
        gfxTransform = gfx.Transform,
        topperPoint = crown,
        preJumpStressDuration = 0.24f,
        preJumpRelaxationDuration = 0.08f,
        preJumpStressAmount = 75f,
        preJumpStressTopperYPos = CrownAt(PimboModel.SquashedTop, 75f),
        jumpUnits = 0.9f,
        jumpDuration = 0.27f,
        fallDuration = 0.27f,
        jumpStretchAmount = 70f,
        jumpStressTopperYPos = CrownAt(PimboModel.StretchedTop, 70f),
        fallImpactStressDuration = 0.09f,
        fallImpactRelaxationDuration = 0.16f,
        fallImpactStressAmount = 60f,
        fallImpactStressTopperYPos = CrownAt(PimboModel.SquashedTop, 60f),
        durationBetweenJumps = 0.55f,
        blinkCloseDuration = 0.07f,
        blinkOpenDuration = 0.12f,
        preBlinkInterval = 1.4f,
        postBlinkInterval = 1.2f,
    };

    private static LevelEndAnimation Wobbling(MeshView gfx, SceneTransform crown) => new()
    {
        skinnedMeshRenderer = gfx,
        topperPoint = crown,
        stressDuration = 0.17f,
        stressReleaseDuration = 0.17f,
        stressAmount = 55f,
        stressTopperYPos = CrownAt(PimboModel.SquashedTop, 55f),
        stretchDuration = 0.17f,
        stretchReleaseDuration = 0.17f,
        stretchAmount = 70f,
        stretchTopperYPos = CrownAt(PimboModel.StretchedTop, 70f),
        blinkCloseDuration = 0.07f,
        blinkOpenDuration = 0.11f,
        blinkIntervalShort = 0.1f,
        blinkIntervalLong = 1.1f,
    };

    /// <summary>
    /// Vertices move in proportion to the weight, so the crown's height is a straight mix from 0.5
    /// at rest to fullTop at FullBlend. If FullBlend were 100, a squash of 75 would give 0.5 - 0.4
    /// * 0.75 = 0.2.
    /// </summary>
    private static float CrownAt(float fullTop, float weight) => Scalar.Mix(0.5f, fullTop, weight / MeshView.FullBlend);
}
