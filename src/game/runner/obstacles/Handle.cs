/*
 * Turns a list of points into one looped sequence of straight moves, measured once from where the
 * points stand when Animate is called.
 */
namespace Gameplay.Obstacles;

/// <summary>Carries a hazard round a closed route at a steady speed.</summary>
public sealed class Handle : Component
{
    public required SceneTransform[] routePoints;

    public void Animate(float speed, bool rotate)
    {
        Transform.Position = routePoints[0].Position;
        if (rotate)
            Transform.TurnBy(Vec3.Forward * 360f, 1f).Eased(Ease.Linear).Looped().InSteps();

        var route = new Sequence(Object);
        // The modulo closes the route: three points give the legs 0 to 1, 1 to 2 and 2 to 0.
        for (var i = 1; i <= routePoints.Length; i++)
        {
            var (from, to) = (routePoints[i - 1].Position, routePoints[i % routePoints.Length].Position);
            route.Then(Transform.MoveTo(to, Vec3.Distance(from, to) / speed).Eased(Ease.Linear));
        }

        route.Looped().InSteps();
    }
}
