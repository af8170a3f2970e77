using Core;

namespace Gameplay.PlayerBase;

// A cube that a player sees come down on top of a surface has landed there, even at its very edge; one that a player
// sees reach the top of a block ahead gets up onto it.
public sealed partial class PlayerMovement
{
    private const float HalfCube = 0.5f;

    // How far below the cube's bottom a surface still counts as under it, and how far above it as sunk into it, that
    // is beside the cube rather than under it.
    private const float FootingDepth = 0.25f;
    private const float FootingSink = 0.06f;

    // Less of its base than this over the ground is a miss, and the cube falls.
    private const float LeastFooting = 0.25f;

    // Where a cube that landed at an edge is drawn to: its middle this far in from the edge, so that all of its base
    // is on the ground and no landing tips it back.
    private const float SafeFromEdge = 0.5f;

    // The ground is felt for in twentieths, out to where a cube drawn in from the furthest edge it may land on ends.
    private const float FootingStep = 0.05f;
    private const int FootingReach = (int)((HalfCube - LeastFooting + SafeFromEdge + HalfCube) / FootingStep) + 1;

    // A cube moving on whose bottom comes up this close under the top of the block ahead is lifted onto it.
    public const float StepUpMargin = 0.3f;

    // Long enough to draw the cube half its width, short enough to be over before a player taps again.
    private const int StepOntoSteps = 15;
    private const float StepOntoShare = 0.3f;

    // Planks and crates break under a cube the moment it touches them: for this long the ground beside them is no
    // footing to be drawn onto, so that a cube that landed on the first plank goes down with it.
    private const float GiveWaySeconds = 0.3f;

    private readonly RayHit[] footingHits = new RayHit[8];
    private readonly bool[] footing = new bool[2 * FootingReach + 1];
    private float gaveWayAt = float.MinValue;

    // Counts the moves that set the cube going by a rule of their own: hops, merges and placings.
    private int takeOffs;

    /// <summary>
    /// Called when the cube comes down on still ground. Near an edge, or with its middle just over the drop, it is
    /// drawn onto the ground and held upright for a moment, so that it neither tips nor slides back off; with less
    /// than a quarter of its base over the ground it has missed, and falls.
    /// </summary>
    public void OnLandedOnGround()
    {
        if (GameTime.Now < gaveWayAt + GiveWaySeconds)
            return;
        for (var i = 0; i < footing.Length; i++)
            footing[i] = FootingAt(Position, (i - FootingReach) * FootingStep) is not null;

        // The stretch of ground nearest the cube's middle, and where its edges lie, halfway to the first sample off it.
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
        var back = (from - FootingReach - 0.5f) * FootingStep;
        var front = (to - FootingReach + 0.5f) * FootingStep;
        if (Math.Min(front, HalfCube) - Math.Max(back, -HalfCube) < LeastFooting)
            return;

        // A cube that came down just far enough in is held there too, against the bounce off the corner.
        var aim = back + SafeFromEdge > front - SafeFromEdge
            ? (back + front) / 2f
            : Math.Clamp(0f, back + SafeFromEdge, front - SafeFromEdge);
        if (back + SafeFromEdge > -FootingStep || front - SafeFromEdge < FootingStep)
            StartRoutine(StepOnto(Position.X + aim));
    }

    /// <summary>A plank or crate under the cube broke: what lies beside it does not catch the cube.</summary>
    public void OnFootingGaveWay() => gaveWayAt = GameTime.Now;

    /// <summary>
    /// Called when the cube meets the side of a block ahead. When its bottom has come up to within
    /// <see cref="StepUpMargin"/> under the top, it is lifted up and drawn on, as a player who saw it reach the top
    /// expects, and the answer is true.
    /// </summary>
    public bool TryStepUp()
    {
        if (Velocity.X < 0f || horizontalPositionCorrectionEnabled)
            return false;
        var ahead = Position + new Vec3(HalfCube + FootingStep, HalfCube, 0f);
        if (FootingAt(ahead, 2f * HalfCube, 2f * HalfCube - StepUpMargin) is not { } top)
            return false;
        var rise = top - (Position.Y - HalfCube);
        if (rise <= 0f || rise > StepUpMargin)
            return false;
        // A hair above the top, so that the cube is drawn on over it rather than into its edge.
        rb.Position = new Vec3(Position.X, top + HalfCube + 0.01f, Position.Z);
        ChangeVelocityY(MathF.Max(Velocity.Y, 0f));
        StartRoutine(StepOnto(Position.X + HalfCube + SafeFromEdge));
        return true;
    }

    // The height of whatever the cube can stand on, ice, strips and planks too, but not a wall, under a point beside
    // the cube's middle: from half a cube down, less the sink, to half a cube and the depth. The second form feels from
    // a given point, between the sink and the reach below it.
    private float? FootingAt(Vec3 from, float offsetX) =>
        FootingAt(from + Vec3.Right * offsetX, HalfCube + FootingDepth, HalfCube - FootingSink);

    private float? FootingAt(Vec3 from, float reach, float sink)
    {
        var count = PhysicsQuery.CastRayAll(from, Vec3.Down, reach, LayerSet.All, footingHits);
        for (var i = 0; i < count; i++)
        {
            if (footingHits[i] is { Collider: { IsTrigger: false } under } && under.Tag != ColliderTags.Wall
                && under.Body != rb && footingHits[i].Distance >= sink)
                return footingHits[i].Point.Y;
        }

        return null;
    }

    // The cube is drawn upright and along, and nothing of its fall may turn it back over the edge meanwhile. A hop, a
    // merge or a fall off ends it.
    private IEnumerator<Wait> StepOnto(float x)
    {
        var (moves, height) = (takeOffs, Position.Y);
        rotationCorrectionEnabled = true;
        for (var step = 0; step < StepOntoSteps && moves == takeOffs && !horizontalPositionCorrectionEnabled; step++)
        {
            if (Position.Y < height - HalfCube / 2f)
                break;
            rb.AngularVelocity = Vec3.Zero;
            rb.Position += Vec3.Right * (x - Position.X) * StepOntoShare;
            if ((x - Position.X) * Velocity.X < 0f)
                ChangeVelocityX(0f);
            yield return Wait.NextStep;
        }

        OnGrounded(isGrounded);
    }
}
