/*
 * Drives one game from the splash through a video, the privacy page and a scene transition, taking
 * a picture at each stop. The waits add up within a single run, so a step that is moved or retimed
 * shifts what the later ones show.
 */
using System.Runtime.CompilerServices;
using Managers;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The splash, the curtain between scenes and the publisher's two pages.</summary>
internal static class CoreShots
{
    [ModuleInitializer]
    internal static void Register() => ShotScripts.Add("core", camera =>
    {
        using var game = new GameDriver(new GameStart { ShowsPublisherPages = true });
        // These pictures fall 0.1, 0.5 and 0.9 seconds into the run.
        SnapAfter(0.1f, "splash-hop");
        SnapAfter(0.4f, "splash-merge");
        SnapAfter(0.4f, "splash-logo");

        game.RunUntilScene(SceneMaster.levelSceneName);
        Publisher.ShowVideo("shot");
        SnapAfter(1.7f, "video");
        game.Click("Close");

        Publisher.ShowPrivacyPage();
        SnapAfter(0.5f, "privacy");
        game.Click("OK");

        SceneTransitionManager.Instance.StartTransition();
        SnapAfter(0.1f, "transition");

        void SnapAfter(float seconds, string name)
        {
            game.Run(seconds);
            camera.Snap($"core-{name}");
        }
    });
}
