/*
 * Runs two separate loops on the character, one that squashes and then stretches the body and one
 * that blinks the eyes, each in its own time.
 */
namespace Gameplay.PlayerBase.PimboBase;

/// <summary>The character's contented wobble on the platform.</summary>
public sealed class LevelEndAnimation : PimboAnimation
{
    public required float stressDuration;
    public required float stressReleaseDuration;
    public required float stressAmount;
    public required float stressTopperYPos;
    public required float stretchDuration;
    public required float stretchReleaseDuration;
    public required float stretchAmount;
    public required float stretchTopperYPos;
    public required float blinkIntervalShort;
    public required float blinkIntervalLong;

    public void Animate()
    {
        // The topper must be at rest here, because Relax takes its height at this moment as the
        // one to go back to.
        var body = new Sequence(Object);
        Deform(body, stressBlendShapeIndex, stressAmount, stressTopperYPos, stressDuration);
        Relax(body, stressBlendShapeIndex, stressAmount, stressReleaseDuration, topperDuration: stressDuration);
        Deform(body, stretchBlendShapeIndex, stretchAmount, stretchTopperYPos, stretchDuration);
        Relax(body, stretchBlendShapeIndex, stretchAmount, stretchReleaseDuration, topperDuration: stretchDuration);
        body.Looped();

        var eyes = new Sequence(skinnedMeshRenderer);
        // Blink extends the sequence it is given, so its result can be dropped.
        Blink(eyes.Pause(blinkIntervalLong));
        Blink(eyes.Pause(blinkIntervalShort));
        eyes.Looped();
    }
}
