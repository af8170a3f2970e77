/*
 * Turns each block that isn't Custom into meshes: PiecesOf cuts it into tiles, Tile dresses one
 * tile with icing, body, drips and plants, and every five tiles or fewer become a piece. One
 * instance serves a whole Build, and its dice and tile counter run on from block to block, so the
 * look of a tile depends on the blocks before it. The dice have a fixed seed, so the same blocks
 * and theme give the same track each time.
 */
using Content.Levels;

namespace Content.Track;

/// <summary>
/// Models a level's ground as iced blocks, in pieces short enough to be left out when they are out of view.
/// </summary>
public sealed class TrackModel
{
    private const float TileLength = 2f;
    private const int TilesPerPiece = 5;
    private const float IcingThickness = 0.42f;
    private const float CourseHeight = 1.25f;
    /// <summary>
    /// The front is the -z side, where specks and drips go; plants stand along the opposite edge.
    /// </summary>
    private const float Front = -TrackBlock.Width / 2f;

    /// <summary>
    /// The lower half of a disc, 1 wide and 0.5 deep, which AddDrips scales to fit.
    /// </summary>
    private static readonly Mesh Drip = Shapes.Prism(Outlines.Arc(Vec2.Zero, 0.5f, 180f, 360f, 4), 0.1f);
    private static readonly Mesh Speck = Shapes.Lathe([new(0.5f, 0f), new(0.35f, 0.2f), new(0f, 0.26f)], sides: 6);
    private static readonly Mesh Blade = Shapes.Lathe([new(0.08f, 0f), new(0f, 0.36f)], sides: 3);
    private static readonly Mesh Petals = Shapes.Prism(Outlines.Star(0.17f, 0.11f), 0.04f);

    private readonly IReadOnlyList<TrackBlock> blocks;
    private readonly TrackTheme theme;
    /// <summary>
    /// Ledges never roll these, so adding one changes only the stripes after it. Any other block
    /// shifts all later rolls.
    /// </summary>
    private readonly Dice dice = new(seed: 7);
    /// <summary>
    /// The tile being built. Tile replaces it at the start, and the Add methods write into it, so
    /// they must be called from within Tile.
    /// </summary>
    private Model model = new();
    private int tilesLaid;

    private TrackModel(IReadOnlyList<TrackBlock> blocks, TrackTheme theme) =>
        (this.blocks, this.theme) = (blocks, theme);

    /// <summary>The meshes, in world space, each with whether it floats and so casts a shadow worth drawing.</summary>
    public static List<(Mesh Mesh, bool IsLedge)> Build(IReadOnlyList<TrackBlock> blocks, TrackTheme theme)
    {
        var track = new TrackModel(blocks, theme);
        return
        [
            .. blocks.Where(block => block.Style != BlockStyle.Custom)
                .SelectMany(block => track.PiecesOf(block).Select(mesh => (mesh, block.Style == BlockStyle.Ledge))),
        ];
    }

    private IEnumerable<Mesh> PiecesOf(TrackBlock block)
    {
        // Stretches the tiles to fill the block exactly: a length of 23 gives 12 tiles of about
        // 1.92, in pieces of 5, 5 and 2. The length must be above zero, as it is divided by below.
        var count = Math.Max(1, (int)MathF.Round(block.Length / TileLength));
        var length = block.Length / count;
        foreach (var tiles in Enumerable.Range(0, count).Chunk(TilesPerPiece))
        {
            var piece = new Model();
            foreach (var tile in tiles)
            {
                var x = block.From.X + (tile + 0.5f) * length;
                var pose = Mat4.CreateTranslation(x, block.TopAt(x), 0f);
                // A shear, not a turn: y gains x times the slope. The tile's ends stay upright, so
                // neighbours on a slope meet without gaps.
                pose.M12 = (block.To.Y - block.From.Y) / block.Length;
                var depth = block.TopAt(x) - block.BottomBetween(x - length / 2f, x + length / 2f, blocks);
                piece.Add(
                    Tile(length, depth, block.Style == BlockStyle.Ledge, isFirst: tile == 0), Palette.White, pose);
            }

            yield return piece.ToMesh();
        }
    }

    // The origin is the middle of the top.
    private Mesh Tile(float length, float depth, bool isLedge, bool isFirst)
    {
        model = new Model();
        // The counter isn't reset for a new block, so the stripes carry on across block edges.
        var icing = tilesLaid++ % 2 == 0 ? theme.Top : theme.Stripe;
        // Overlaps the next tile by 0.05 at each end, which hides the seam, and overhangs the body
        // by 0.1 at front and back.
        var slab = Shapes.Box(length + 0.1f, IcingThickness, TrackBlock.Width + 0.2f, 0.1f);
        model.Add(slab, icing, Vec3.Down * (IcingThickness / 2f));
        AddCourses(length, depth, isLedge);
        if (isLedge)
            return model.ToMesh();

        AddDrips(icing, new Vec3(0f, 0f, Front - 0.04f), Vec3.Right * length, yaw: 0f);
        // Only the first tile shows its left end; the others have it against the tile before.
        if (isFirst)
            AddDrips(icing, Vec3.Left * (length / 2f), Vec3.Forward * TrackBlock.Width, yaw: 90f);
        if (dice.Fraction() < 0.6f)
            AddPlant(new Vec3(dice.Between(-0.4f, 0.4f) * length, 0f, -Front - dice.Between(0.1f, 0.3f)));
        return model.ToMesh();
    }

    private void AddCourses(float length, float depth, bool isLedge)
    {
        // The body starts 0.12 above the underside of the icing, so no gap can show between them.
        // The depth must be greater than this.
        var top = IcingThickness - 0.12f;
        // A depth of 4 leaves 3.7 for the body, which makes 3 courses of about 1.23.
        var count = Math.Max(1, (int)MathF.Round((depth - top) / CourseHeight));
        var height = (depth - top) / count;
        for (var course = 0; course < count; course++)
        {
            // Lower courses get darker, up to 0.3 from the sixth on, and every other one gets 0.06
            // more. As tilesLaid takes part, the pattern shifts from tile to tile like a
            // chequerboard.
            var shade = MathF.Min(0.3f, course * 0.07f) + ((course + tilesLaid) % 2 == 0 ? 0f : 0.06f);
            var middle = Vec3.Down * (top + (course + 0.5f) * height);
            model.Add(Shapes.Box(length, height, TrackBlock.Width, 0.11f), theme.Body.Darker(shade), middle);
            for (var specks = isLedge ? 0 : dice.Below(3); specks > 0; specks--)
            {
                var at = middle + new Vec3(
                    dice.Between(-0.35f, 0.35f) * length, dice.Between(-0.28f, 0.05f) * height, Front);
                var size = dice.Between(0.18f, 0.34f);
                // The turn about x points the speck's raised side out of the front face, towards
                // -z.
                model.Add(
                    Speck, theme.Specks.Darker(shade), at, new Vec3(-90f, 0f, 0f), new Vec3(size * 1.4f, size, size));
            }
        }
    }

    private void AddDrips(Rgba icing, Vec3 middle, Vec3 edge, float yaw)
    {
        // Since a drip is 1 wide before scaling, dividing the edge by the count makes them touch:
        // an edge of 2 gets 3 drips, each about 0.67 wide.
        var count = (int)MathF.Ceiling(edge.Length() / 0.7f);
        for (var i = 0; i < count; i++)
        {
            // Starts 0.1 above the icing's lower edge, so that the flat top of the drip is hidden
            // in it.
            var at = middle + edge * ((i + 0.5f) / count - 0.5f) + Vec3.Down * (IcingThickness - 0.1f);
            model.Add(Drip, icing, at, Vec3.Up * yaw, new Vec3(edge.Length() / count, dice.Between(0.5f, 0.95f), 1f));
        }
    }

    private void AddPlant(Vec3 at)
    {
        // The outer blades lean away from the middle one, by 24 degrees each.
        for (var blade = -1; blade <= 1; blade++)
            model.Add(
                Blade, theme.Stripe.Darker(0.12f), at + Vec3.Right * (0.08f * blade), new Vec3(0f, 0f, -24f * blade));
        // Half of the plants stay without a flower.
        if (dice.Fraction() < 0.5f)
            return;
        var (bloom, facing) = (at + Vec3.Up * 0.42f, new Vec3(20f, 45f, 0f));
        model.Add(Petals, theme.Blossom, bloom, facing)
            .Add(Shapes.Box(0.1f, 0.1f, 0.08f), Palette.Yellow, bloom, facing);
    }
}
