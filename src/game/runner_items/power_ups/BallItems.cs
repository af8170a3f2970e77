using Gameplay.MergeShapes;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Gameplay.PowerUps;

namespace Gameplay.Items.PowerUpItems;

/// <summary>A pickup that makes the player and the track cubes round for a while. The two kinds cancel each other.</summary>
public abstract class RoundShapeItem(PowerUpType type, PlayerShapeType playerShape, MergeShapeType cubeShape) : TimedItem(type)
{
    public required SceneTransform ballObject;

    public override void Interact()
    {
        ChangeShapes(playerShape, cubeShape);
        StartTimer(EndMode);
        CreateCubeBreakEffect();
        Hide();
        AnnounceStart();
    }

    /// <summary>Raises this kind's start event, and then listens for the other kind's.</summary>
    protected abstract void AnnounceStart();

    protected abstract void AnnounceExpiry();

    protected void Spin(Vec3 axis, float duration) => ballObject.TurnLocallyBy(axis * 360f, duration).Eased(Ease.Linear).Looped();

    /// <summary>Leaves the shapes alone: the other kind has set them already.</summary>
    protected void CancelMode()
    {
        EndTimer();
        AnnounceExpiry();
        Return();
    }

    private void EndMode()
    {
        if (!HasTickingTwin)
        {
            ChangeShapes(PlayerShapeType.Cube, MergeShapeType.Cube);
            AnnounceExpiry();
        }

        Return();
    }

    private void ChangeShapes(PlayerShapeType player, MergeShapeType cubes)
    {
        Player.ChangeShapeType(player);
        itemGenerationManager.ChangeMergeShapeType(cubes);
    }
}

/// <summary>Turns everything into balls.</summary>
public sealed class BallItem() : RoundShapeItem(PowerUpType.Ball, PlayerShapeType.Ball, MergeShapeType.Ball)
{
    private const float ballObjectRotationDuration = 3f;

    public static event Action? OnInitialize;

    public static event Action? OnExpire;

    protected override void AnimateItem() => Spin(Vec3.Up, ballObjectRotationDuration);

    protected override void AnnounceStart()
    {
        OnInitialize?.Invoke();
        FootBallItem.OnInitialize += CancelMode;
    }

    protected override void AnnounceExpiry() => OnExpire?.Invoke();

    protected override void OnDisabled() => FootBallItem.OnInitialize -= CancelMode;
}

/// <summary>Turns everything into footballs, and opens the goals.</summary>
public sealed class FootBallItem() : RoundShapeItem(PowerUpType.FootBall, PlayerShapeType.FootBall, MergeShapeType.FootBall)
{
    private const float ballObjectRotationDuration = 0.8f;

    public static event Action? OnInitialize;

    public static event Action? OnExpire;

    protected override void AnimateItem() => Spin(Vec3.Forward, ballObjectRotationDuration);

    protected override void AnnounceStart()
    {
        OnInitialize?.Invoke();
        BallItem.OnInitialize += CancelMode;
    }

    protected override void AnnounceExpiry() => OnExpire?.Invoke();

    protected override void OnDisabled() => BallItem.OnInitialize -= CancelMode;
}
