/*
 * Passes a press on to CubeGenerator and draws the state that the generator pushes back: cube
 * count, remaining time, and whether it is full or generating. It keeps no count of its own.
 * SetFull and SetGenerating are opposites that share the marker, and both first kill the marker's
 * tweens.
 */
using Managers;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>Shows the generator's waiting cubes and its countdown, and collects them when pressed.</summary>
public sealed class CubeGeneratorButton : Component
{
    private const float cubeGenerationAnimDuration = 0.2f;
    private const float cubeGenerationAnimPunchScale = 0.2f;
    private const float collectButtonAnimDuration = 1f;
    private const float collectButtonAnimPunchRotation = 10f;
    private const int WobbleVibrato = 5;

    public required UiButton button;
    public required SceneTransform cubeIconPivot;

    /// <summary>Where collected cubes set out from.</summary>
    public required SceneTransform cubeIconTransform;

    /// <summary>The marker that asks for attention while the generator is full.</summary>
    public required SceneObject collectButton;
    public required UiLabel cubeCountText;
    public required UiLabel durationText;
    public required SoundSource collectCubeSound;
    public required ITemplate<CubeGeneratorCollectAnimation> collectAnimation;
    /// <summary>
    /// Has to be assigned before the first press, as OnClick uses it unchecked.
    /// </summary>
    public CubeGenerator cubeGenerator = null!;

    /// <summary>
    /// Pads both parts to two digits, so 125 seconds become 02:05 and 180 become 03:00.
    /// </summary>
    public static string SecondsToDuration(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void OnClick()
    {
        cubeGenerator.CollectCubes();
        // Takes the marker away at once; OnCollect does so again when the last cube has left.
        SetGenerating();
    }

    public void SetFull()
    {
        var marker = collectButton.Transform;
        // Each catch-up on a full generator comes here again, so the old loop must go or two would
        // turn the same marker. The rotation is reset because a loop killed midway can leave it
        // tilted.
        Tweens.Kill(collectButton);
        collectButton.Active = true;
        marker.LocalRotation = Quat.Identity;
        // One second of rest and one of wobbling, repeated until the marker's tweens are killed.
        new Sequence(collectButton)
            .Pause(collectButtonAnimDuration)
            .Then(marker.PunchRotation(
                Vec3.Forward * collectButtonAnimPunchRotation, collectButtonAnimDuration, WobbleVibrato))
            .Looped();
    }

    public void SetGenerating()
    {
        Tweens.Kill(collectButton);
        collectButton.Active = false;
    }

    public void SetButton(int cubeCount) => cubeCountText.Text = $"{cubeCount}";

    public void SetRemainingDuration(int remainingDuration) => durationText.Text = SecondsToDuration(remainingDuration);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    public void AnimateCubeGeneration() =>
        cubeIconPivot.PunchScale(new Vec3(cubeGenerationAnimPunchScale), cubeGenerationAnimDuration);

    /// <summary>A new flying cube, behind those already on their way.</summary>
    public CubeGeneratorCollectAnimation GetCollectCubeAnimation()
    {
        var cube = collectAnimation.Make(cubeIconTransform);
        cube.Transform.IndexInParent = 0;
        return cube;
    }

    public void PlayCollectCubeSound()
    {
        if (collectCubeSound.IsRunning)
            collectCubeSound.PlayIfSoundOn();
    }
}
