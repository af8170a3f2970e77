/*
 * Turns a finished LevelLayout into the scene of a playable level. Build works in two passes over
 * one root: first the track, the furniture, the start and the finish are added, then the managers
 * are added and gather their waypoints, generation plans and obstacles by searching below that
 * root. Whatever a manager is to find must therefore exist before its search runs. The Level and
 * its plan manager hold the same ItemGenerationManager.
 */
using Content.Track;
using Gameplay.LevelBase;
using Gameplay.LevelBase.EndLevel;
using Gameplay.LevelBase.ItemGeneration;
using Gameplay.LevelBase.ItemGenerationPlanning;
using Gameplay.LevelBase.ItemGenerationPlanning.Core;
using Gameplay.LevelBase.ObstacleManagement;
using Gameplay.LevelBase.ProgressionTracking;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.Obstacles;
using LineGraphEditor;

namespace Content.Levels;

/// <summary>Builds the level that a layout describes.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// `layout` is a function called inside the build function, so writing down a template does not
    /// itself lay out a level.
    /// </summary>
    public static Template<Level> Of(string name, Func<LevelLayout> layout, bool isBonus = false) =>
        new($"Level {name}", root => Build(root, layout(), TrackTheme.For(isBonus)));

    private static Level Build(SceneObject root, LevelLayout layout, TrackTheme theme)
    {
        root.AddTrack(layout, theme);
        layout.Furnish(root);
        var start = root.AddChild("Start").Add(new LevelStartPoint());
        // The finish goes wherever the cursor was left once the whole layout had been laid.
        var end = AddFinish(root, layout.Cursor.AtZ());
        var generator = root.Add(new ItemGenerationManager());
        return root.Add(new Level
        {
            startPoint = start.Transform,
            endPoint = end.Transform,
            waypointTrackManager = root.Add(new WaypointTrackManager
            {
                waypoints = [.. root.FindAllBelow<IWaypoint>()],
            }),
            itemGenerationManager = generator,
            itemGenerationPlanManager = root.Add(new ItemGenerationPlanManager
            {
                generationPlans = [.. root.FindAllBelow<IItemGenerationPlan>()],
                itemGenerationManager = generator,
            }),
            levelProgressionTracker = root.Add(new LevelProgressionTracker()),
            obstacleActivationManager = root.Add(new ObstacleActivationManager
            {
                obstacles = [.. root.FindAllBelow<IObstacle>()],
            }),
            limitHeightGraph = AddGraph(root.AddChild("Limit Line"), layout.Heights.LimitLine()),
            failHeightGraph = AddGraph(root.AddChild("Fail Line"), layout.Heights.FailLine()),
        });
    }

    /// <summary>
    /// The ending is made first, because the end point holds it. The end point is a child of the
    /// finish, so levelEndingOffset counts from there.
    /// </summary>
    private static LevelEndPoint AddFinish(SceneObject root, Vec3 at)
    {
        var finish = root.AddChild("Finish", at);
        var ending = finish.Add(new LevelEnding { levelEndObjectParent = finish.Transform });
        return finish.AddChild("End", LevelEndPoint.levelEndingOffset).Add(new LevelEndPoint { levelEnding = ending });
    }

    /// <summary>
    /// Path and graph sit on one scene object; the inner Add runs first and hands the graph its
    /// path.
    /// </summary>
    private static LineGraph AddGraph(SceneObject line, List<Vec3> points) =>
        line.Add(new LineGraph { path = line.Add(new LineGraphEditor.PathEditor.Path { Points = points }) });
}
