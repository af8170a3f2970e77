/*
 * Builds hazards that travel round a closed route: spiked drums and flame throwers. Each template
 * makes one rail mesh from the route, then adds corner transforms and riders beneath it, and gives
 * the riders' handles to the gameplay component with a speed. What a rider carries is supplied as
 * a callback, so both hazards share the same placing code.
 */
using Gameplay.Obstacles;

namespace Content.Obstacles;

/// <summary>Hazards that ride a rail behind the track. Their riders start evenly spread over the route's corners.</summary>
public static class RoutedTemplates
{
    private const float RailDepth = 1.75f;

    /// <summary>
    /// The silver rod spans z 1.1 to 1.8, joining the drum's own axle to the rail at 1.75.
    /// </summary>
    private static readonly Mesh Axle = new Model()
        .Place(HazardModels.Drum)
        .Add(Shapes.Cylinder(0.12f, 0.7f, sides: 6), Palette.Silver, Vec3.Forward * 1.45f, new(90, 0, 0))
        .ToMesh();

    public static Template<RoutedSpikyCylinder> Drums(IReadOnlyList<Vec2> route, int riders, float speed)
    {
        var rail = RailAlong(route);
        return new("Routed Spiky Cylinder", root =>
        {
            var gfx = root.AddModel(rail).Object;
            var handles = AddHandles(gfx, route, riders, rider =>
            {
                rider.AddModel(Axle, Materials.Shiny);
                // A radius of 0.7, while the thorns reach 0.93, so a near miss does no harm.
                rider.AddHurtball(HazardModels.DrumRadius + 0.15f);
            });
            return root.Add(new RoutedSpikyCylinder { gfx = gfx, handles = handles, speed = speed });
        });
    }

    /// <summary>Flames that blow across the track.</summary>
    public static Template<RoutedFlameMachine> Flames(IReadOnlyList<Vec2> route, int riders, float speed)
    {
        var rail = RailAlong(route);
        return new("Routed Flame Machine", root =>
        {
            var gfx = root.AddModel(rail).Object;
            var handles = AddHandles(gfx, route, riders, rider =>
            {
                var thrower = rider.AddChild("Thrower", Vec3.Forward * (RailDepth - 0.6f));
                // Tips the nozzle from up to -z, so the flame blows from the rail's side over the
                // track.
                thrower.Transform.LocalRotation = Quat.FromDegrees(-90f, 0f, 0f);
                FlameTemplates.AddMachine(thrower, HazardModels.FlameThrower, length: 2.6f);
            });
            return root.Add(new RoutedFlameMachine { gfx = gfx, handles = handles, speed = speed });
        });
    }

    private static Mesh RailAlong(IReadOnlyList<Vec2> route) => FrameModels.Rail([.. route.Select(point => point.AtZ(RailDepth))]);

    /// <summary>
    /// The corners are shared by the riders and, like them, are children of gfx, so a corner's
    /// local position can be used directly as a rider's start. With no riders the result is empty.
    /// </summary>
    private static Handle[] AddHandles(SceneObject gfx, IReadOnlyList<Vec2> route, int riders, Action<SceneObject> furnish)
    {
        var corners = route.Select(point => gfx.AddChild("Route Point", point.AtZ()).Transform).ToArray();
        return [.. Enumerable.Range(0, riders).Select(i =>
        {
            // Whole-number division spreads the starts: 2 riders on 4 corners begin at 0 and 2.
            // With more riders than corners some share a start.
            var first = i * corners.Length / riders;
            var rider = gfx.AddChild("Handle", corners[first].LocalPosition);
            furnish(rider);
            // The route is rotated to begin at the rider's own corner: from corner 2 of 4 it runs
            // 2, 3, 0, 1.
            return rider.Add(new Handle { routePoints = [.. corners[first..], .. corners[..first]] });
        })];
    }
}
