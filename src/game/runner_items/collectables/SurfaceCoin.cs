/*
 * Plays the exit of a coin whose value SurfaceCoinGenerator credits itself. Animate turns the
 * collider off and starts scaling, spinning and scattering together; when the scatter ends, a
 * random pause leads to GetCollected, which fades the coin and schedules its destruction. No money
 * is added along this path.
 */
namespace Gameplay.Collectables.Core;

/// <summary>A coin that has been paid already, and only spins away from a broken surface and fades.</summary>
public sealed class SurfaceCoin : Coin
{
    private const float scaleDuration = 0.05f;
    private const float scatterRadius = 1.85f;
    private const float scatterDuration = 0.25f;
    private const float maxForceStartDelay = 0.2f;
    private const float FadeDuration = 0.25f;
    private const float LingerDuration = 1f;

    public required MeshView[] meshRenderers;
    public required PhysicsCollider col;
    public Vec3 targetScale = new(0.75f);

    public void Animate(SceneTransform? parent)
    {
        col.Enabled = false;
        Transform.Reparent(parent);

        var dice = Chance.Effects;
        var scatter = dice.InBall() * scatterRadius;
        Transform.ScaleTo(targetScale, scaleDuration).Eased(Ease.OutBack);
        Transform.TurnBy(Vec3.Up * 180f, dice.Between(0.5f, 1f)).Eased(Ease.Linear).Looped();
        // The absolute Y folds the lower half of the ball upward: a scatter Y of -1.2 becomes 1.2,
        // so the coin ends no lower than it started.
        Transform.MoveTo(Transform.Position + scatter with { Y = MathF.Abs(scatter.Y) }, scatterDuration)
            .Eased(Ease.OutSine)
            .WhenDone(() => CallLater(GetCollected, dice.Between(0f, maxForceStartDelay)));
    }

    public override void GetCollected()
    {
        ShowCoinCollectEffect(Transform.Position);
        // The wait of 1 s outlasts the 0.25 s fade, so the coin is not destroyed halfway through
        // it.
        Object.DestroyAfter(LingerDuration);
    }

    public override void ShowCoinCollectEffect(Vec3 position)
    {
        foreach (var material in meshRenderers.SelectMany(view => view.OwnMaterials()))
            material.FadeTo(0f, FadeDuration).OwnedBy(this).WhenDone(() => SetActive(false));
    }
}
