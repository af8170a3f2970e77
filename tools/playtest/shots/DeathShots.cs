using System.Runtime.CompilerServices;
using Content.Levels;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>A cube that a blade kills past a checkpoint, and the run that goes on from the flag; and one with no checkpoint.</summary>
internal static class DeathShots
{
    private static readonly float[] Moments = [0f, 0.15f, 0.3f, 0.5f, 0.8f, 1.05f, 1.3f, 1.8f];

    // The fail screen's coin counter falls once the panel is in.
    private static readonly float[] FallMoments = [0.8f, 1.3f, 1.6f, 2.4f];

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("death", camera => Death(camera, "death", "run: 6, checkpoint"));
        ShotScripts.Add("death-fail", camera => Death(camera, "death-fail", "run: 14"));
        ShotScripts.Add(
            "death-coins", camera => Death(camera, "death-coins", "run: {length: 14, coins: hops}", FallMoments));
    }

    private static void Death(ShotCamera camera, string name, string before, float[]? moments = null)
    {
        using var game = new GameDriver(LevelStarts.On(LevelReader.Parse(
            $"[{before}, run: {{length: 20, things: [guillotine: {{at: 6, rest: 0.3}}]}}]")));
        game.Tap();
        game.Run(0.5f);
        for (var frame = 0; frame < 3000 && game.Find<PlayerMotor>().Enabled; frame++)
        {
            if (game.Find<PlayerMovement>().Velocity.Length() < 0.1f)
                game.Tap();
            game.Frames();
        }

        var past = 0f;
        foreach (var moment in moments ?? Moments)
        {
            game.Run(moment - past);
            past = moment;
            camera.Snap($"{name}-{moment:0.00}");
        }
    }
}
