using System.Runtime.CompilerServices;
using Content.Look;
using Content.Modelling;
using Content.Runner;

namespace Playtest.Shots;

/// <summary>Pimbo's poses, and a run from the start line to the podium.</summary>
internal static class PlayerShots
{
    [ModuleInitializer]
    internal static void Register() => ShotScripts.Add("player-pimbo", camera => camera.SnapScene("player-pimbo", Poses));

    private static void Poses()
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Place(new Vec3(0f, 4f, -11f), Quat.FromDegrees(20f, 0f, 0f));
        eye.Add(new ViewCamera { IsMain = true, Background = Palette.Grass, FieldOfView = 30f });

        var sheet = new SceneObject("Poses");
        for (var pose = 0; pose < 4; pose++)
        {
            var at = new Vec3(pose % 2 * 1.6f - 0.8f, 1.2f - pose / 2 * 2.2f, 0f);
            var pimbo = sheet.AddModel(PimboModel.Mesh, PimboModel.Material, at, new Vec3(0f, -20f, 0f));
            if (pose > 0)
                pimbo.BlendWeights[pose - 1] = MeshView.FullBlend;
        }
    }
}
