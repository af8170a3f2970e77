/*
 * Builds an area's scene and its picture from one AreaDesign. Diorama is the playable form: empty
 * sites are showing, while platforms, decorations and fireworks start inactive and are handed to
 * the components that use them. Portrait goes through Furnish instead, which leaves out the sites
 * and sets up everything finished. Both stand structures on AddFoot, so that a structure has the
 * same pose in the picture as in the scene.
 */
using BuildingLayer.Animations;
using BuildingLayer.AreaBase;
using Content.Building;

namespace Content.Areas;

/// <summary>An area as a floating diorama, and as a picture of that when all is built.</summary>
public static class AreaTemplates
{
    /// <summary>
    /// The index of a spot also picks its colour from Palette.Confetti, so that needs at least as
    /// many colours as there are spots here.
    /// </summary>
    private static readonly Vec3[] FireworkSpots =
        [new(-4f, 8f, 3f), new(4f, 9f, 6f), new(0f, 11f, 9f), new(3f, 6f, -3f), new(-4f, 6f, -6f)];

    private static readonly Curve Dwindle = new((0.55f, 1f), (1f, 0f));

    public static Template<Area> Diorama(AreaDesign area) => new(area.Name, root =>
    {
        area.Scenery.AddTo(root);
        area.Backdrop.AddTo(root, castsShadow: false);
        area.Backdrop.AddTo(root.AddChild("Behind the Structure", BuildingViews.StructureBackdrop), castsShadow: false);
        root.Add(new AreaSky { Color = area.Sky });
        var fireworks = AddFireworks(root);
        return root.Add(new Area
        {
            buildingZones = [.. area.Structures.Select(structure => AddZone(root, structure))],
            areaAnimator = root.Add(new AreaAnimator { areaTransform = root.Transform, fireworks = fireworks }),
        });
    });

    public static Picture Portrait(AreaDesign area) => new(
        new ModelImage(new Template<SceneObject>(area.Name, root => Furnish(root, area)))
        {
            ViewAngles = new Vec3(34f, -24f, 0f),
            Pixels = 512,
        });

    private static SceneObject Furnish(SceneObject root, AreaDesign area)
    {
        area.Scenery.AddTo(root);
        foreach (var structure in area.Structures)
        {
            var foot = AddFoot(root, structure.Zone);
            foot.AddModel(structure.Finished);
            structure.Zone.Platform.AddTo(foot);
            // Decorations are measured in the area's own units, so they go under the root. Under
            // the foot they would be turned and scaled a second time. Their growing point is
            // ignored, as nothing grows in a picture.
            foreach (var (_, pieces) in structure.Zone.Decorations)
                pieces.AddTo(root);
        }

        return root;
    }

    /// <summary>
    /// Adds separate objects to the area for the empty site, the platform and the zone itself. The
    /// zone object has only the position, while the turn and size are on the feet.
    /// </summary>
    private static BuildingZone AddZone(SceneObject area, StructureDesign structure)
    {
        var design = structure.Zone;
        var site = area.AddChild("Site");
        design.Site.AddTo(site);

        // The platform is a child of its foot rather than the foot itself, so it can be switched
        // and animated without disturbing the pose that the foot holds.
        var built = AddFoot(area, design).AddChild("Platform");
        design.Platform.AddTo(built);
        // Switching the platform on later makes this switch the site off, so the two need no
        // further coordination.
        built.Add(new Replacement { Replaced = site });
        built.Active = false;

        var zone = area.AddChild(structure.Name, design.Place.At);
        var platform = zone.Add(new StructurePlatform
        {
            StructurePivot = AddFoot(area, design).Transform,
            builtPlatformObject = built,
            structurePlatfromAnimation = built.Add(new StructurePlatformAnimation { platform = built.Transform }),
        });
        return zone.Add(new BuildingZone
        {
            Platform = platform,
            landingFocusCameraPositionOffset = BuildingViews.ZoneOffset,
            duplicates = [.. design.Decorations.Select(decoration => AddDecoration(area, decoration))],
        });
    }

    /// <summary>
    /// Makes an object whose local units are cubes, measured from the middle of the structure's
    /// foot. With a size of 0.5 on each axis, a structure 4 cubes wide covers 2 units of the area.
    /// </summary>
    private static SceneObject AddFoot(SceneObject area, ZoneDesign zone)
    {
        var foot = area.AddChild("Foot", zone.Place.At);
        (foot.Transform.LocalRotation, foot.Transform.LocalScale) = (zone.Place.Turn, zone.Place.Size);
        return foot;
    }

    private static SceneObject AddDecoration(SceneObject area, Decoration design)
    {
        var decoration = area.AddChild("Decoration", design.Root);
        // The pieces hold positions in the area, so the child's offset cancels the decoration's
        // own. With a root at (3, 0, 2), a piece at (3, 0, 2) lands at the decoration's local
        // zero, and scaling the decoration grows it from there.
        design.Pieces.AddTo(decoration.AddChild("Pieces", -design.Root));
        decoration.Active = false;
        return decoration;
    }

    private static SceneObject AddFireworks(SceneObject area)
    {
        var fireworks = area.AddChild("Fireworks");
        foreach (var (index, spot) in FireworkSpots.Index())
        {
            // Each emitter loops a little slower than the one before, at 1.1, 1.33, 1.56, 1.79 and
            // 2.02 seconds, so the bursts fall out of step.
            fireworks.AddChild("Burst", spot).Add(new ParticleEmitter
            {
                Picture = FxPictures.Star,
                IsLocal = true,
                Loops = true,
                Duration = 1.1f + 0.23f * index,
                Burst = 44,
                Speed = (8f, 9f),
                Drag = 2.6f,
                Gravity = 2.5f,
                Lifetime = (0.9f, 1.2f),
                Size = (0.4f, 0.7f),
                Spin = (-200f, 200f),
                Colors = [Palette.Confetti[index], Palette.Confetti[index], Palette.White],
                SizeOverLife = Dwindle,
            });
        }

        fireworks.Active = false;
        return fireworks;
    }
}
