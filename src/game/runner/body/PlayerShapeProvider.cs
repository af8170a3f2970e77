using Gameplay.PlayerBase.PlayerShapes;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Libraries;

namespace Services;

/// <summary>Makes the player's bodies and takes them back.</summary>
public static class PlayerShapeProvider
{
    public static IPlayerShape? GetPlayerShape(PlayerShapeType shapeType)
    {
        var library = PrefabLibrary.Instance;
        var template = shapeType switch
        {
            PlayerShapeType.Cube => library.CubePlayerShapePrefab,
            PlayerShapeType.Ball => library.BallPlayerShapePrefab,
            PlayerShapeType.FootBall => library.FootBallPlayerShapePrefab,
            _ => null,
        };
        if (template is null)
            Log.Warning($"Can't provide shape for player shape type: {shapeType}.");
        return template?.Make();
    }

    public static void ReturnPlayerShape(IPlayerShape shape)
    {
        if (shape is not PlayerShape body)
        {
            Log.Warning($"Can't return {shape.GetType().Name}");
            return;
        }

        // Its collider must not meet anything beside the new one's in the steps left of this frame.
        body.Object.Active = false;
        body.Object.Destroy();
    }
}
