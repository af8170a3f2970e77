/*
 * Runs a set of named measures on one shared rig and reports their figures, as a table or as JSON.
 * Create declares the options and hands their values to Run, which launches the rig, picks the
 * busiest level, and then runs the measures that the filters let through, one after another. The
 * table is printed as results come in, while JSON is collected and written once at the end. The
 * launch itself is measured first and reported whatever the filters say.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Desktop.Gpu;

namespace Playtest.Bench;

/// <summary>The verb that measures frame times, draw calls and allocations of the busiest scenes.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints a JSON array, one object a scene." };
        var loads = new Option<int>("--loads")
        {
            Description = "How many scene loads to watch for growth.",
            DefaultValueFactory = _ => 200,
        };
        var width = new Option<int>("--width")
        {
            Description = "Of the picture in pixels; its height keeps the game's shape.",
            DefaultValueFactory = _ => 540,
        };
        var phases = new Option<bool>("--phases")
        {
            Description = "Also tells where the drawing time goes; it waits for the GPU after each phase.",
        };
        var filters = new Argument<string[]>("filter") { Description = "Parts of the names of measures to run." };
        var verb = new Command("bench", "Measures the busiest scenes as the window draws them, frame cap off.")
        {
            filters,
            json,
            loads,
            width,
            phases,
        };
        // The values are read only when the verb is invoked. No filter gives an empty array, which
        // Run takes as a wish for every measure.
        verb.SetAction(given => Run(
            given.GetValue(filters) ?? [],
            given.GetValue(json),
            given.GetValue(loads),
            given.GetValue(width),
            given.GetValue(phases)));
        return verb;
    }

    private static int Run(string[] filters, bool asJson, int loads, int width, bool phases)
    {
        // Started before the launch, so the closing line's total also covers the launch and the
        // search for the busiest level.
        var watch = Stopwatch.StartNew();
        var (launch, rig) = LaunchProbe.Launch(new Int2(width, (int)MathF.Round(width / GameScreen.Aspect)));
        // Has to be on before the first measure draws. The launch is already over by now, so it
        // has no phases to show.
        if (phases)
            rig.Renderer.Gpu.MeasurePhases();
        // Loads each regular level once to compare them, even when the filters leave out the
        // measures that use the result.
        var busiest = BenchScenes.BusiestLevel();
        // Each measure is wrapped in a function, so nothing runs until the loop below calls it.
        // They return sequences because one measure may yield several scenes, as the screen
        // openings can. The names are what the filters are matched against.
        List<(string Name, Func<IEnumerable<SceneFigures>> Measure)> measures =
        [
            ("open", () => ScreenOpenings.Measure(rig)),
            ("level", () => [BenchScenes.Level(rig, busiest)]),
            ("long level", () => [BenchScenes.LongLevel(rig, busiest)]),
            ("merge rain", () => [BenchScenes.MergeRain(rig)]),
            ("full board", () => [BenchScenes.FullBoard(rig)]),
            ("finished area", () => [BenchScenes.FinishedArea(rig)]),
            ("chest reveal", () => [BenchScenes.ChestReveal(rig)]),
            ("crowd", () => [BenchScenes.Crowd(rig)]),
            ("idle", () => [BenchScenes.Idle(rig)]),
            ("drag", () => [BenchChecks.Drag(rig)]),
            ("far player", () => [BenchChecks.FarPlayer(rig)]),
            ("checkpoint restart", () => [BenchChecks.CheckpointRestarts(rig, busiest, restarts: 10)]),
            ("scene loads", () => [BenchChecks.SceneLoads(rig, loads)]),
            ("headless", () => [BenchChecks.Headless(busiest)]),
        ];

        List<SceneFigures> all = [launch];
        // With JSON asked for, this method prints nothing before the array, so that its output can
        // be parsed as it is.
        if (!asJson)
            PrintHeader();
        if (!asJson)
            Print(launch);
        // A filter matches any part of a name, case included, and one match is enough: "level"
        // runs both "level" and "long level", "rain" only "merge rain", and "Level" none.
        foreach (var (_, measure) in measures.Where(each => filters.Length == 0 || filters.Any(each.Name.Contains)))
        {
            foreach (var figures in measure())
            {
                all.Add(figures);
                if (!asJson)
                    Print(figures);
            }

            // Comes after the whole measure, so one that yields several scenes gets a single
            // breakdown beneath them all.
            if (!asJson && rig.Renderer.Gpu.Phases is { } measured)
                Print(measured, rig.Size);
        }

        if (asJson)
            Console.WriteLine(ToJson(all));
        else
            Console.WriteLine($"Measured at {rig.Size.X} × {rig.Size.Y} in {watch.Elapsed.TotalSeconds:F0} s.");
        return 0;
    }

    /// <summary>
    /// The widths here must equal those in Print, column for column, or the headings drift away
    /// from their numbers.
    /// </summary>
    private static void PrintHeader() => Console.WriteLine(
        $"{"scene",-20} {"frames",6} {"median",7} {"p99",7} {"worst",7} {"game",6} {"game99",6} {"cpu99",6} "
        + $"{"draw",6} {"cpu",6} {"main",6} {"calls",5} {"bytes",8}");

    /// <summary>
    /// A scene can come without frames, as the checkpoint restart does when the run reached no
    /// checkpoint. Then only its name and a zero are printed, and no median is asked of an empty
    /// list. Extras follow in either case, each with its own name, as they differ from scene to
    /// scene.
    /// </summary>
    private static void Print(SceneFigures figures)
    {
        var line = figures.Frames.Count == 0
            ? $"{figures.Scene,-20} {0,6}"
            : $"{figures.Scene,-20} {figures.Frames.Count,6} {figures.MedianMs,7:F2} {figures.P99Ms,7:F2} {figures.WorstMs,7:F2} "
                + $"{figures.GameMedianMs,6:F3} {figures.GameP99Ms,6:F3} {figures.GameCpuP99Ms,6:F3} "
                + $"{figures.DrawMedianMs,6:F2} {figures.DrawCpuMs,6:F1} {figures.DrawThreadMs,6:F1} "
                + $"{figures.DrawCalls,5:F0} "
                + $"{figures.BytesPerFrame,8:F0}";
        Console.WriteLine(line + string.Concat(figures.Extras.Select(extra => $"  {extra.Name} {extra.Value:0.###}")));
    }

    /// <summary>Each phase's time, and its samples as a share of the picture's own: how often it is covered.</summary>
    private static void Print(DrawPhases phases, Int2 size)
    {
        // Counts four samples to a pixel. At 540 × 960 that makes 2,073,600, so a phase that drew
        // 4,147,200 samples shows 2.00: it covered the picture twice over.
        var picture = size.X * size.Y * 4.0;
        foreach (var (phase, milliseconds, samples, triangles) in
                 phases.PerFrame.OrderByDescending(phase => phase.Milliseconds))
            Console.WriteLine($"    {phase,-24} {milliseconds,7:F2} ms {samples / picture,6:F2} × {triangles,8:F0} triangles");
    }

    private static string ToJson(List<SceneFigures> all)
    {
        using var text = new MemoryStream();
        // The writer needs its own block: disposing it flushes what it still buffers, and that
        // must happen before the stream is read below, or the end of the array would be missing.
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartArray();
            foreach (var figures in all)
            {
                json.WriteStartObject();
                json.WriteString("scene", figures.Scene);
                json.WriteNumber("frames", figures.Frames.Count);
                json.WriteNumber("medianMs", Math.Round(figures.MedianMs, 3));
                json.WriteNumber("p99Ms", Math.Round(figures.P99Ms, 3));
                json.WriteNumber("worstMs", Math.Round(figures.WorstMs, 3));
                // The game's times keep four decimals where the others keep three. WriteNumber
                // throws on NaN and infinity, so each figure has to be finite.
                json.WriteNumber("gameMedianMs", Math.Round(figures.GameMedianMs, 4));
                json.WriteNumber("gameP99Ms", Math.Round(figures.GameP99Ms, 4));
                json.WriteNumber("gameCpuP99Ms", Math.Round(figures.GameCpuP99Ms, 4));
                json.WriteNumber("drawMedianMs", Math.Round(figures.DrawMedianMs, 3));
                json.WriteNumber("drawCpuMs", Math.Round(figures.DrawCpuMs, 3));
                json.WriteNumber("drawThreadMs", Math.Round(figures.DrawThreadMs, 3));
                json.WriteNumber("drawCalls", figures.DrawCalls);
                json.WriteNumber("bytesPerFrame", Math.Round(figures.BytesPerFrame));
                // Extras become properties beside the fixed ones, and the writer doesn't look for
                // duplicates, so an extra must not take a name used above.
                foreach (var (name, value) in figures.Extras)
                    json.WriteNumber(name, Math.Round(value, 3));
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }
}
