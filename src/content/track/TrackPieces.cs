/*
 * Puts the track into the scene in two independent layers: the meshes from TrackModel for the eye,
 * and plain colliders, made here block by block, for the physics. AddTrack is the entry; it reuses
 * the last meshes if layout and theme are the same, but makes new scene objects and colliders at
 * every call. Custom blocks get neither meshes nor colliders here, yet still count as neighbours
 * when bottoms and walls are worked out.
 */
using Content.Levels;

namespace Content.Track;

/// <summary>Puts a level's ground on stage: what is seen of it, and what is bumped into.</summary>
public static class TrackPieces
{
    private const float WallThickness = 0.1f;

    // A wall ends this far below the edge, so that a cube that only just makes it lands instead of bouncing off.
    private const float WallLip = 0.25f;

    private static readonly Mesh StartLine = BuildStartLine();

    // Only the latest is kept: it is the one that a restart asks for.
    private static (LevelLayout Layout, TrackTheme Theme, List<(Mesh Mesh, bool IsLedge)> Pieces)? latest;

    public static void AddTrack(this SceneObject level, LevelLayout layout, TrackTheme theme)
    {
        var track = level.AddChild("Track");
        // With nothing kept yet, both sides of the ?. give null, so the first call builds.
        if (latest?.Layout != layout || latest?.Theme != theme)
            latest = (layout, theme, TrackModel.Build(layout.Blocks, theme));
        foreach (var (mesh, isLedge) in latest.Value.Pieces)
            track.AddModel(mesh).CastsShadow = isLedge;
        track.AddModel(StartLine, at: Vec3.Right * 1.4f);

        track.Layer = GameLayers.Ground;
        foreach (var block in layout.Blocks.Where(block => block.Style != BlockStyle.Custom))
        {
            // One bottom for the whole block, whereas the model works one out for each tile.
            var bottom = block.BottomBetween(block.From.X, block.To.X, layout.Blocks);
            AddGround(track, block, bottom);
            // No wall where another block ends at the same x and at most WallLip lower. For a
            // block starting at height 2, a neighbour ending at 1.8 spares the wall and one ending
            // at 1 doesn't. The x values are compared exactly, so adjoining blocks must share the
            // very same number.
            if (!layout.Blocks.Exists(other => other.To.X == block.From.X && other.To.Y >= block.From.Y - WallLip))
                AddWall(track, block.From, bottom);
        }
    }

    private static void AddGround(SceneObject track, TrackBlock block, float bottom)
    {
        var ground =
            track.AddChild("Ground", new Vec3((block.From.X + block.To.X) / 2f, (block.From.Y + bottom) / 2f, 0f));
        ground.Tag = ColliderTags.Ground;
        if (block.IsLevel)
        {
            ground.Add(new BoxCollider
            {
                Size = new Vec3(block.Length, block.From.Y - bottom, TrackBlock.Width),
                Friction = 1f,
            });
            return;
        }

        // A slope needs a hull, as a box can't have a slanted top over a level bottom.
        Vec2[] outline = [block.From, block.To, block.To with { Y = bottom }, block.From with { Y = bottom }];
        var corners = outline.SelectMany(
            corner => new[] { corner.AtZ(-TrackBlock.Width / 2f), corner.AtZ(TrackBlock.Width / 2f) });
        // The corners are in track coordinates, but a collider's points are relative to its
        // object, which has already been moved to the block.
        ground.Add(new HullCollider { Points = [.. corners.Select(ground.Transform.ToLocal)], Friction = 1f });
    }

    private static void AddWall(SceneObject track, Vec2 edge, float bottom)
    {
        var top = edge.Y - WallLip;
        // Centred on the edge, so it stands 0.05 out from the ground and a cube meets it first. An
        // edge at 3 over a bottom at 0 gives a wall from 0 to 2.75.
        var wall = track.AddChild("Wall", new Vec3(edge.X, (top + bottom) / 2f, 0f));
        wall.Tag = ColliderTags.Wall;
        // Without friction, a cube pressed against the wall can't cling to it.
        wall.Add(new BoxCollider { Size = new Vec3(WallThickness, top - bottom, TrackBlock.Width), Friction = 0f });
    }

    private static Mesh BuildStartLine()
    {
        const int squaresAcross = 8;
        const float square = TrackBlock.Width / squaresAcross;
        var model = new Model();
        for (var i = 0; i < 2 * squaresAcross; i++)
        {
            var (row, column) = Math.DivRem(i, squaresAcross);
            // The two rows lie on either side of x = 0, and the columns fill the width from edge
            // to edge. Half of each square's 0.03 thickness rises above the ground, so the two
            // surfaces don't flicker through each other.
            var at = new Vec3((row - 0.5f) * square, 0f, (column + 0.5f) * square - TrackBlock.Width / 2f);
            model.Add(Shapes.Box(square, 0.03f, square), (row + column) % 2 == 0 ? Palette.White : Palette.Ink, at);
        }

        // On the far side, 0.1 in from the edge, where the pole doesn't stand in front of the
        // cube.
        var pole = new Vec3(0f, 0f, TrackBlock.Width / 2f - 0.1f);
        return model
            .Add(Shapes.Cylinder(0.06f, 2.8f, sides: 8), Palette.Cream, pole + Vec3.Up * 1.4f)
            .Add(Shapes.Sphere(0.13f, sides: 8), Palette.Gold, pole + Vec3.Up * 2.85f)
            .Add(Shapes.Prism([new(0f, 1.85f), new(1.4f, 2.3f), new(0f, 2.7f)], 0.07f, 0.02f), Palette.Coral, pole)
            .ToMesh();
    }
}
