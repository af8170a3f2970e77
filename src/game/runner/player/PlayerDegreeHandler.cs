/*
 * Holds the degree as a number and pushes it to the current shape. Split, StartWith and a change
 * of shape show it at once, while IncreaseDegree and HandleMultiplierGatePass change only the
 * number until UpdateShapeWithCurrentDegree is called. Prepare must come first, as it supplies the
 * shape.
 */
using Gameplay.PlayerBase.PlayerShapes.Core;

namespace Gameplay.PlayerBase;

/// <summary>Keeps the player's degree. A gain is not shown at once: its animation does that halfway.</summary>
public sealed class PlayerDegreeHandler : Component
{
    public required ParticleEmitter startWithHigherDegreeAnimation;

    private IPlayerShape playerShape = null!;

    public int Degree { get; private set; }

    public void Prepare(IPlayerShape shape, int degree)
    {
        Degree = degree;
        SetPlayerShape(shape);
    }

    public void SetPlayerShape(IPlayerShape shape)
    {
        playerShape = shape;
        UpdateShapeWithCurrentDegree();
    }

    public void UpdateShapeWithCurrentDegree() => playerShape.UpdateWithDegree(Degree);

    public void IncreaseDegree() => Degree++;

    public void HandleMultiplierGatePass(int addition) => Degree += addition;

    /// <summary>
    /// There is no floor here; PlayerItem makes sure beforehand that the degree is above the
    /// lowest.
    /// </summary>
    public void Split()
    {
        Degree--;
        UpdateShapeWithCurrentDegree();
    }

    public void StartWith(int degree)
    {
        Degree = degree;
        UpdateShapeWithCurrentDegree();
        startWithHigherDegreeAnimation.Play();
    }
}
