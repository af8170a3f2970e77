using System.Runtime.CompilerServices;
using Content.Levels;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>A cube that a blade kills past a checkpoint, and the run that goes on from the flag.</summary>
internal static class DeathShots
{
    private static readonly float[] Moments = [0f, 0.15f, 0.3f, 0.5f, 0.8f, 1.05f, 1.3f, 1.8f];

    [ModuleInitializer]
    internal static void Register() => ShotScripts.Add("death", Death);

    private static void Death(ShotCamera camera)
    {
        using var game = new GameDriver(LevelStarts.On(LevelReader.Parse(
            "[run: 6, checkpoint, run: {length: 20, things: [guillotine: {at: 6, rest: 0.3}]}]")));
        game.Tap();
        game.Run(0.5f);
        for (var frame = 0; frame < 3000 && game.Find<PlayerMotor>().Enabled; frame++)
        {
            if (game.Find<PlayerMovement>().Velocity.Length() < 0.1f)
                game.Tap();
            game.Frames();
        }

        var past = 0f;
        foreach (var moment in Moments)
        {
            game.Run(moment - past);
            past = moment;
            camera.Snap($"death-{moment:0.00}");
        }
    }
}
