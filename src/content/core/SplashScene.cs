/*
 * Builds the first scene in three steps: the lasting managers, the start-up components, then the
 * logo on a canvas of its own. The logo's letters are timed by MergeShow, so changing its meeting
 * time moves them too.
 */
using Managers;

namespace Content.Core;

/// <summary>The first scene: it starts the game's services, and shows the logo coming together meanwhile.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    private const float LetterInterval = 0.035f;

    public static void Build()
    {
        PersistentManagers.Build();
        BuildStartUp();
        BuildLogo(StandardCanvas.Create("Splash").Object);
    }

    private static void BuildStartUp()
    {
        var root = new SceneObject("Start-up");
        // Each component is handed to the next: scene master to splash manager, splash manager to
        // SDK manager.
        var splash = root.Add(new SplashScreenManager { sceneMaster = root.Add(new SceneMaster()) });
        root.Add(new SDKManager { splashScreenManager = splash });
    }

    private static void BuildLogo(SceneObject canvas)
    {
        canvas.AddLogoSky();
        canvas.AddMergeShow(degree: 1, size: 370f, new Vec2(0f, 270f));
        canvas.AddSparkles(new Vec2(900f, 900f), new Vec2(0f, 200f), perSecond: 10f);

        foreach (var (index, letter) in canvas.AddWordmark(fontSize: 225f, new Vec2(0f, -190f)).Index())
        {
            // The first letter jumps as the cubes meet, at 0.34 s, and the seventh at 0.34 + 6 *
            // 0.035 = 0.55 s.
            var delay = MergeShow.MeetingTime + index * LetterInterval;
            letter.PunchPosition(Vec3.Up * 50f, 0.35f, vibrato: 6, elasticity: 0.3f).After(delay);
        }

        canvas.AddText("Hop  ·  Merge  ·  Build", 62f, new Vec2(900f, 100f), new Vec2(0f, -410f));
    }
}
