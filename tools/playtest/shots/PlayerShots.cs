/*
 * Takes two kinds of pictures: the model's poses in a bare scene, and one continuous run over a
 * short track with a checkpoint. Along the run the script hops to fixed distances and changes the
 * player on the way, by splitting and then by two ball shapes. The distances only grow, since
 * HopTo moves forward and each stretch starts where the last ended.
 */
using System.Runtime.CompilerServices;
using Content.Levels;
using Content.Look;
using Content.Modelling;
using Content.Runner;
using Gameplay.PlayerBase;
using Gameplay.PlayerBase.PlayerShapes.Core;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>Pimbo's poses, and a run from the start line to the podium.</summary>
internal static class PlayerShots
{
    private const string Track = "[run: {length: 14, coins: hops, things: [cube: 12]}, checkpoint, run: 18]";

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("player-pimbo", camera => camera.SnapScene("player-pimbo", Poses));
        ShotScripts.Add("player-run", Run);
    }

    private static void Run(ShotCamera camera)
    {
        using var game = new GameDriver(LevelStarts.On(LevelReader.Parse(Track)));
        game.Run(1.1f);
        camera.Snap("player-start");
        HopTo(6f, "player-hop");
        HopTo(13f, "player-checkpoint-ahead");
        HopTo(22f, "player-checkpoint");

        // The degree is set and given a second to show before the split is tried.
        game.Find<PlayerDegreeHandler>().StartWith(8);
        game.Run(1f);
        PlayerItem.Instance.TrySplit();
        HopTo(25f, "player-split");
        Player.ChangeShapeType(PlayerShapeType.Ball);
        HopTo(30f, "player-ball");
        Player.ChangeShapeType(PlayerShapeType.FootBall);
        HopTo(38f, "player-football");

        HopTo(46.5f, "player-landing");
        game.Run(1.75f);
        camera.Snap("player-splitting");
        game.Run(1.6f);
        camera.Snap("player-podium");

        void HopTo(float x, string shot)
        {
            // Taps at frame 0 and then every 36 frames until the player reaches x. If x is already
            // passed there is no tap, and after 600 frames it gives up; the picture is taken in
            // each case.
            for (var frame = 0; PlayerItem.GetPositionX() < x && frame < 600; frame++)
            {
                if (frame % 36 == 0)
                    game.Tap();
                game.Frames();
            }

            camera.Snap(shot);
        }
    }

    private static void Poses()
    {
        var eye = new SceneObject("Camera");
        // Height, distance and tilt belong together: 11 × tan 20° is about 4, so the view is
        // centred on the origin, around which the poses stand.
        eye.Transform.Place(new Vec3(0f, 4f, -11f), Quat.FromDegrees(20f, 0f, 0f));
        eye.Add(new ViewCamera { IsMain = true, Background = Palette.Grass, FieldOfView = 30f });

        var sheet = new SceneObject("Poses");
        for (var pose = 0; pose < 4; pose++)
        {
            // Places two columns and two rows, with whole-number division choosing the row. Poses
            // 0 and 1 stand at x -0.8 and 0.8 with y 1.2, poses 2 and 3 below them at y -1.
            var at = new Vec3(pose % 2 * 1.6f - 0.8f, 1.2f - pose / 2 * 2.2f, 0f);
            var pimbo = sheet.AddModel(PimboModel.Mesh, PimboModel.Material, at, new Vec3(0f, -20f, 0f));
            // Pose 0 is the plain model; pose n has blend weight n - 1 at full and the others left
            // alone.
            if (pose > 0)
                pimbo.BlendWeights[pose - 1] = MeshView.FullBlend;
        }
    }
}
