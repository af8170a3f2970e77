using Core;

namespace Gameplay.PlayerBase;

// A cube that a player sees come down on top of a surface has landed there, even at its very edge.
public sealed partial class PlayerMovement
{
    private const float HalfCube = 0.5f;

    // How far below the cube's bottom a surface still counts as under it, and how far above it as sunk into it, that
    // is beside the cube rather than under it.
    private const float FootingDepth = 0.25f;
    private const float FootingSink = 0.06f;

    // The ground is felt for in tenths, out to a little beyond the cube's sides.
    private const float FootingStep = 0.1f;
    private const int FootingReach = 8;

    // Where a cube that landed at an edge is drawn to: this far in from it, which no landing tips it back from.
    private const float SafeFromEdge = 0.5f;

    // Long enough to draw the cube half its width, short enough to be over before a player taps again.
    private const int StepOntoSteps = 15;
    private const float StepOntoShare = 0.3f;

    private readonly RayHit[] footingHits = new RayHit[8];
    private readonly bool[] footing = new bool[2 * FootingReach + 1];

    /// <summary>
    /// Called when the cube comes down on still ground. Near an edge, or with its middle just over the drop, it is
    /// drawn onto the ground and held upright for a moment, so that it neither tips nor slides back off.
    /// </summary>
    public void OnLandedOnGround()
    {
        for (var i = 0; i < footing.Length; i++)
            footing[i] = HasFootingAt((i - FootingReach) * FootingStep);

        // The stretch of ground nearest the cube's middle.
        var nearest = -1;
        for (var i = 0; i < footing.Length; i++)
        {
            if (footing[i] && (nearest < 0 || Math.Abs(i - FootingReach) < Math.Abs(nearest - FootingReach)))
                nearest = i;
        }

        if (nearest < 0)
            return;
        var (from, to) = (nearest, nearest);
        while (from > 0 && footing[from - 1])
            from--;
        while (to < footing.Length - 1 && footing[to + 1])
            to++;

        var (back, front) = ((from - FootingReach) * FootingStep, (to - FootingReach) * FootingStep);
        var aim = back + SafeFromEdge > front - SafeFromEdge
            ? (back + front) / 2f
            : Math.Clamp(0f, back + SafeFromEdge, front - SafeFromEdge);
        if (aim != 0f)
            StartRoutine(StepOnto(Position.X + aim));
    }

    // Whatever the cube can stand on counts, ice, strips and planks too, but not a wall.
    private bool HasFootingAt(float offsetX)
    {
        var count = PhysicsQuery.CastRayAll(
            Position + Vec3.Right * offsetX, Vec3.Down, HalfCube + FootingDepth, LayerSet.All, footingHits);
        for (var i = 0; i < count; i++)
        {
            if (footingHits[i] is { Collider: { IsTrigger: false } under } && under.Tag != ColliderTags.Wall
                && under.Body != rb && footingHits[i].Distance >= HalfCube - FootingSink)
                return true;
        }

        return false;
    }

    // The cube is drawn upright and along, and nothing of its fall may turn it back over the edge meanwhile.
    private IEnumerator<Wait> StepOnto(float x)
    {
        rotationCorrectionEnabled = true;
        for (var step = 0; step < StepOntoSteps && isGrounded && !horizontalPositionCorrectionEnabled; step++)
        {
            rb.AngularVelocity = Vec3.Zero;
            rb.Position += Vec3.Right * (x - Position.X) * StepOntoShare;
            if ((x - Position.X) * Velocity.X < 0f)
                ChangeVelocityX(0f);
            yield return Wait.NextStep;
        }

        OnGrounded(isGrounded);
    }
}
