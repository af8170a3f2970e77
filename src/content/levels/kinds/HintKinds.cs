/*
 * Places signs, tutorials and the points along the track that drive them. A tutorial is made
 * before its hint points, because each point is handed one of its methods as a callback. The
 * points are children of the same place, so their x counts from there. Fields are read outside the
 * place callback, so an unreadable one fails while the layout is read.
 */
using Content.Hints;
using Gameplay.Boosters;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.Tutorials;

namespace Content.Levels;

/// <summary>The hints of the first level, the boosters' tutorials, and signs that show how a part is played.</summary>
internal static class HintKinds
{
    public static Kind[] All { get; } =
    [
        new ThingKind("first_hints", FirstHints),
        new ThingKind("booster_tutorial", BoosterLesson),
        new ThingKind("sign", Sign),
    ];

    // A sign whose arrow points at `at`; lines are broken by a vertical bar.
    private static void Sign(LevelLayout layout, Entry entry, Vec2 at)
    {
        // Only a bar with a space on either side breaks the line; "a|b" stays whole.
        var text = entry["text"].Node.Text().Replace(" | ", "\n");
        layout.Place("Sign", at, place => place.AddSign(text, Vec3.Zero));
    }

    private static void FirstHints(LevelLayout layout, Entry entry, Vec2 at)
    {
        var (taps, finish) = (entry["taps"].Offset(), entry["finish"].Offset());
        layout.Place("First Hints", at, place =>
        {
            // The three tap marks climb from `taps` by 1.7 forward and 1.1 up each, so the last is
            // 3.4 further on and 2.2 higher.
            var hints = place.Add(new FTUETutorial
            {
                mergeTutor = place.AddSign("Merge equal\nnumbers!", Vec3.Up * 1.3f).Transform,
                tapTapTutors = [.. Enumerable.Range(0, 3).Select(i => place.AddTapMark(taps.AtZ(1f) + new Vec3(1.7f, 1.1f, 0f) * i).Transform)],
                keepGoingTutor = place.AddSign("Keep\ngoing!", finish.AtZ()).Transform,
            });
            // With taps at x 20 and the finish at 60, the five points lie at -1, 11, 23, 51 and
            // 60. The fixed distances keep the start of the tap and finish hints ahead of their
            // ends.
            AddPoint(place, -1f, hints.EndMergeTutorial);
            AddPoint(place, taps.X - 9f, hints.StartTapTapTutorial);
            AddPoint(place, taps.X + 3f, hints.EndTapTapTutorial);
            AddPoint(place, finish.X - 9f, hints.StartLevelEndTutorial);
            AddPoint(place, finish.X, hints.EndLevelEndTutorial);
        });
    }

    private static void BoosterLesson(LevelLayout layout, Entry entry, Vec2 at)
    {
        var booster = entry["booster"].Enum<BoosterType>();
        layout.Place("Booster Tutorial", at, place =>
        {
            var lesson = place.Add(new BoosterTutorial
            {
                boosterType = booster,
                focusObject = place.AddChild("Focus", KindExtensions.HalfCube.AtZ()).Transform,
            });
            // The lesson spans 12 units, from 7 before the place to 5 beyond it.
            AddPoint(place, -7f, lesson.StartTutorial);
            AddPoint(place, 5f, lesson.EndTutorial);
        });
    }

    private static void AddPoint(SceneObject place, float x, Action onReached) =>
        place.AddChild("Hint Point", Vec3.Right * x).Add(new TutorialProceedPoint { onReachedPosition = onReached });
}
