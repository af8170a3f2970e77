/*
 * Gathers what lies around the cube into plain data to steer by. Look takes one physics sweep and
 * refills Solids from the layout's blocks and solid props, and Lures from collectables and the
 * given advice. IsHazard then answers for single points, querying physics on demand and
 * remembering each answer until the next Look, so Look has to run first and again whenever the
 * cube or things have moved. Both write into one shared collider buffer.
 */
using Content.Levels;
using Core;
using Gameplay.Collectables;
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.LevelObjects.MultiplierGates;
using Gameplay.Toys;

namespace Playtest.Piloting;

/// <summary>
/// Read off a merge cube's current state by EffectOf; None is also what a Lure holds when nothing
/// is given.
/// </summary>
internal enum MergeEffect
{
    None,
    Bounces,
    Drops,
}

/// <summary>Something worth touching or, with a negative worth, worth missing. A numbered cube has a degree.</summary>
internal readonly record struct Lure(
    Vec2 Point, float Worth, int? Degree = null, MergeEffect Effect = MergeEffect.None)
{
    /// <summary>How high it throws the cube, if it is a trampoline.</summary>
    public float Throw { get; init; }

    /// <summary>A hoop counts only when the cube drops through it.</summary>
    public bool IsHoop { get; init; }
}

/// <summary>What the autopilot sees just ahead of the cube.</summary>
internal sealed class Sight(LevelLayout layout)
{
    private const float Behind = 2f;
    private const float Ahead = 11f;
    private const int MostLures = 64;
    private const float CubeWorth = 6f;
    private const float HoopWorth = 20f;
    private const float CellsPerUnit = 3f;
    private const float HazardClearance = 0.85f;

    /// <summary>
    /// Thirty units of level floor from the layout's cursor on, which Look treats like any block,
    /// so Solids has ground there too.
    /// </summary>
    private readonly TrackBlock finishFloor = new(layout.Cursor, layout.Cursor + new Vec2(30f, 0f), BlockStyle.Custom);
    private readonly PhysicsCollider[] found = new PhysicsCollider[256];
    private readonly Dictionary<Int2, bool> hazardCells = [];
    private bool seesHazards;

    public Solid[] Solids { get; private set; } = [];

    /// <summary>In track order.</summary>
    public Lure[] Lures { get; private set; } = [];

    /// <param name="isShielded">Then nothing hurts, and the cube may go straight through.</param>
    public void Look(Vec2 from, IEnumerable<Aim> advice, bool isShielded)
    {
        // The sphere sits 3 units ahead with radius 9, so at the cube's height it reaches from 6
        // behind to 12 ahead. Slicing an array copies it, so later queries into the buffer leave
        // these colliders alone.
        var colliders = found[..PhysicsQuery.OverlapSphere(from.AtZ() + Vec3.Right * 3f, 9f, LayerSet.All, found)];
        Solids =
        [
            .. layout.Blocks.Append(finishFloor)
                .Where(block => block.To.X > from.X - Behind && block.From.X < from.X + Ahead)
                .Select(Solid.Of),
            .. colliders.Where(IsProp).Select(Solid.Of),
        ];
        // OfType drops the nulls that LureOf gives for everything uninteresting. Sorting comes
        // before Take, so past the limit the lures farthest along the track are lost.
        Lures =
        [
            .. colliders.Select(LureOf).OfType<Lure>()
                .Concat(advice.Select(aim => new Lure(aim.Point, aim.Worth)))
                .Where(lure => lure.Point.X > from.X - 1f && lure.Point.X < from.X + Ahead)
                .OrderBy(lure => lure.Point.X)
                .Take(MostLures),
        ];
        seesHazards = !isShielded && colliders.Any(Hurts);
        hazardCells.Clear();
    }

    /// <summary>Whether a cube at a point would be hurt by things as they stand now.</summary>
    public bool IsHazard(Vec2 point)
    {
        if (!seesHazards)
            return false;
        // Points share an answer by cells a third of a unit wide: (1.2, 0.4) becomes cell (4, 1),
        // tested at (1.33, 0.33).
        var cell = new Int2((int)MathF.Round(point.X * CellsPerUnit), (int)MathF.Round(point.Y * CellsPerUnit));
        if (hazardCells.TryGetValue(cell, out var hurts))
            return hurts;
        var count = PhysicsQuery.OverlapSphere(
            new Vec3(cell.X, cell.Y, 0f) / CellsPerUnit, HazardClearance, LayerSet.All, found);
        return hazardCells[cell] = found.Take(count).Any(Hurts);
    }

    /// <summary>
    /// Whatever passes must have a box or sphere collider, because Solid.Of casts anything but a
    /// box to a sphere.
    /// </summary>
    private static bool IsProp(PhysicsCollider collider) => !collider.IsTrigger
        && (collider is { Tag: ColliderTags.Ground, Body: not null }
            || collider.Object.FindAbove<MultiplierBasketballHoop>() is not null);

    private static bool Hurts(PhysicsCollider collider) =>
        collider.Tag is ColliderTags.Danger or ColliderTags.ContinousDanger or ColliderTags.Fatal;

    /// <summary>
    /// The first matching arm wins, and a tag whose condition fails falls on to the trampoline
    /// test: a chest that can't be opened ends as null unless its object holds a trampoline.
    /// </summary>
    private static Lure? LureOf(PhysicsCollider collider)
    {
        var point = collider.Transform.ToWorld(collider.Centre).XY;
        return collider.Tag switch
        {
            ColliderTags.Coin => new Lure(point, 1f),
            ColliderTags.Star => new Lure(point, 40f),
            ColliderTags.Key or ColliderTags.PowerUpItem => new Lure(point, 10f),
            ColliderTags.Chest when !collider.IsTrigger && collider.Object.Find<Chest>()?.CanOpen() == true =>
                new Lure(point + Vec2.UnitY * 0.3f, 20f),
            ColliderTags.AerialItemBalloon => new Lure(point, -1f),
            ColliderTags.MergeShape when collider.Body?.Object.Find<IMergeItem>() is { } cube => new Lure(
                point, CubeWorth, (cube.MergeData as NumberMergeData)?.Degree, EffectOf(cube.MergeProperties)),
            ColliderTags.BasketballHoop when collider.IsTrigger => new Lure(point, HoopWorth) { IsHoop = true },
            _ when collider.Object.Find<Trampoline>() is { } toy => new Lure(point, 0f) { Throw = toy.ThrowHeight },
            _ => null,
        };
    }

    private static MergeEffect EffectOf(MergeProperties state) => state switch
    {
        OnGround or AwakenFromGround => MergeEffect.Bounces,
        StackDescending => MergeEffect.Drops,
        _ => MergeEffect.None,
    };
}
