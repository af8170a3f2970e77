/*
 * Measures how far the spring is pressed together and reports it as a tension from 0, relaxed, to
 * 1. Interact stores the callback and the transforms to ignore, then lets WornToy put the toy on.
 * Once unfolded, a routine casts a ray down the spring at every step, squashes the pivot to match
 * and passes the tension on.
 */
namespace Gameplay.Toys;

/// <summary>A pogo spring under the cube: the harder it is pressed together, the higher the cube jumps.</summary>
public sealed class Spring() : UnfoldingToy(appearAnimDuration: 0.15f)
{
    public const float maxSpringLength = 1.5f;

    private const float raycastOffset = 0.05f;
    private const float groundedThresholdDistance = 0.15f;
    private const float detachAnimDuration = 7.5f;
    private const float RelaxationPerStep = 0.05f;

    public required SceneTransform springPivot;
    public required LayerSet springLayerMask;
    public Vec3 detachPosOffset = new(3f, -12.5f, 20f);

    private readonly List<SceneTransform> raycastExcludedTransforms = [];
    private readonly RayHit[] hits = new RayHit[3];
    private Action<float>? onTensionChanged;
    private float currentTension;

    public void Interact(
        SceneTransform parent,
        Action onSpringStart,
        Action onSpringEnd,
        Action<float> onTensionChanged,
        SceneTransform[] raycastExclude)
    {
        this.onTensionChanged = onTensionChanged;
        raycastExcludedTransforms.AddRange(raycastExclude);
        Interact(parent, onSpringStart, onSpringEnd);
    }

    public void EndSpringBehaviour() => EndBehaviour();

    protected override void OnAppeared() => StartSpringBehaviour();

    protected override void Detach()
    {
        // A loose spring that tumbles past the ground must not disturb the next spring that the cube wears.
        onTensionChanged = null;
        Tumble(detachPosOffset, detachAnimDuration, Vec3.Right * 720f, 2.5f);
    }

    private void StartSpringBehaviour()
    {
        // Gives the listener a relaxed spring before the behaviour starts.
        OnTensionChanged(0f);
        StartBehaviour();
        StartRoutine(TrackTension());
    }

    private IEnumerator<Wait> TrackTension()
    {
        while (true)
        {
            if (MeasureTension() is { } tension)
                OnTensionChanged(tension);
            yield return Wait.NextStep;
        }
    }

    /// <summary>
    /// Null means that the ray met nothing but excluded transforms, and the last tension then
    /// stands.
    /// </summary>
    private float? MeasureTension()
    {
        var (top, up) = (springPivot.Position, springPivot.Up);
        // Starts slightly above the top, so that ground level with the pivot is still hit. At most
        // three hits fit, excluded ones included.
        var count = PhysicsQuery.CastRayAll(top + up * raycastOffset, -up, maxSpringLength, springLayerMask, hits);
        // In the air the spring relaxes by 0.05 a step, from full tension to none in about 20
        // steps.
        if (count == 0)
            return Scalar.Saturate(currentTension - RelaxationPerStep);

        foreach (var hit in hits.AsSpan(0, count))
        {
            if (raycastExcludedTransforms.Contains(hit.Collider.Transform))
                continue;

            var distance = Vec3.Distance(top, hit.Point);
            // Ground 0.6 below the top gives 1 - 0.6 / 1.5 = 0.6; closer than 0.15 counts as fully
            // pressed.
            return distance < groundedThresholdDistance ? 1f : 1f - MathF.Min(distance / maxSpringLength, 1f);
        }

        return null;
    }

    private void OnTensionChanged(float tension)
    {
        currentTension = tension;
        // Full tension flattens the spring to zero height.
        springPivot.LocalScale = springPivot.LocalScale with { Y = 1f - tension };
        onTensionChanged?.Invoke(tension);
    }
}
