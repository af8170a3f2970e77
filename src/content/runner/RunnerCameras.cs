/*
 * Sets up the view in two steps, because the interface needs the main camera before there is a
 * player to follow. Build makes the main camera, its rig and the virtual follower, and Follow
 * later ties that follower to the player's movement.
 */
using CameraFOVBase;
using Gameplay.CameraBase;
using Gameplay.PlayerBase;

namespace Content.Runner;

/// <summary>The runner's main camera, and the virtual one that follows the cube.</summary>
public sealed record RunnerCameras(ViewCamera Main, CameraRig Rig, CameraFOV Fov, VirtualCamera Follower)
{
    public static RunnerCameras Build()
    {
        // Background and fog share one colour, so that far things fade into the sky.
        var sky = Palette.Skies[0];
        (Lighting.Current.FogColor, Lighting.Current.FogStart, Lighting.Current.FogEnd) = (sky, 30f, 110f);

        var eye = new SceneObject("Main Camera");
        var main = eye.Add(new ViewCamera { IsMain = true, Background = sky, ZenithTint = Palette.Zenith });
        var follower = new SceneObject("Follow Camera").Add(new VirtualCamera());
        follower.Transform.Rotation = Quat.FromDegrees(RunnerFeel.CameraAngles);
        return new RunnerCameras(
            main,
            eye.Add(new CameraRig { Camera = main, BlendDuration = 0.8f }),
            eye.Add(new CameraFOV { cameraType = CameraType.VirtualCamera, virtualCam = follower }),
            follower);
    }

    /// <summary>
    /// Call it once, since each call adds another pair of follow components. Sideways damping goes
    /// from 0.35 at RunSpeed to 0.15 at a speed of 15, so the camera keeps closer to a faster cube.
    /// </summary>
    public void Follow(PlayerMovement player)
    {
        Follower.Object.Add(new CameraFollow { Target = player.Transform, Offset = RunnerFeel.CameraOffset });
        Follower.Object.Add(new CameraFollowDamping
        {
            virtualCam = Follower,
            playerMovement = player,
            playerVelocityXDampingXCurve = new((RunnerFeel.RunSpeed, 0.35f), (15f, 0.15f)),

            // Slack enough that hops do not rock the view, and tighter in a long fall or a launch.
            playerVelocityYDampingYCurve = new((RunnerFeel.JumpVelocity, 2.2f), (RunnerFeel.FallLimit, 0.6f)),
        });
    }
}
