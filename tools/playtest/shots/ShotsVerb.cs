/*
 * Declares the command "shots" and carries it out. Create only describes the arguments; when the
 * command is invoked, Run picks the matching scripts and runs them one after another with a single
 * shared camera. That camera collects the names and fidelity figures of the pictures, so both
 * reports come after the last script. The exit code tells whether a script matched and all of them
 * ran through; pictures that differ do not change it.
 */
using System.CommandLine;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Playtest.Shots;

/// <summary>The verb that runs shot scripts and saves their pictures.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var filters = new Argument<string[]>("filter") { Description = "Parts of the names of scripts to run." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var against = new Option<DirectoryInfo?>("--against")
        {
            Description = "A folder of earlier pictures: lists every picture that differs from its namesake there.",
        };
        var fidelity = new Option<bool>("--fidelity")
        {
            Description = "Also draws each picture four times larger, boxes it down and tells how far the two lie apart.",
        };
        var verb = new Command("shots", "Draws screens of the game into PNG files.")
        {
            folder, filters, width, against, fidelity,
        };
        // Without a filter an empty array is passed on, which matches all scripts.
        verb.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(filters) ?? [], given.GetValue(width),
            given.GetValue(against), given.GetValue(fidelity)));
        return verb;
    }

    private static int Run(DirectoryInfo folder, string[] filters, int width, DirectoryInfo? against, bool fidelity)
    {
        // A filter matches any part of a name, with case: "track" picks all the track scripts,
        // "Track" none.
        var scripts = ShotScripts.Matching(filters);
        if (scripts.Count == 0)
        {
            Console.Error.WriteLine($"No script matches. There are: {string.Join(", ", ShotScripts.Names)}");
            return 1;
        }

        folder.Create();
        using var window = GameWindow.OpenHidden();
        // The aspect is width over height, so an aspect of 0.5625 turns a width of 540 into a
        // height of 960.
        var size = new Int2(width, (int)MathF.Round(width / GameScreen.Aspect));
        // The height must grow by the same factor by which the camera enlarges its drawing size
        // and boxes the result down again.
        var fourfold = fidelity ? new Renderer(window.Gpu, size.Y * ShotCamera.FidelityScale) : null;
        var camera = new ShotCamera(new Renderer(window.Gpu, size.Y), size, folder, fourfold);
        // Counting is what runs the scripts. A failed one adds to the count and the rest still
        // run.
        var failed = scripts.Count(script => !TryRun(script.Key, script.Value, camera));
        if (fidelity)
            ReportFidelity(camera.Fidelity);
        if (against is not null)
            Compare(camera.Taken, folder, against);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns any exception into a printed failure, including the one the camera throws when a scene
    /// has logged an error. Pictures taken before it stay in the camera's lists and are still
    /// reported.
    /// </summary>
    private static bool TryRun(string name, Action<ShotCamera> script, ShotCamera camera)
    {
        try
        {
            script(camera);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The script \"{name}\" failed: {exception}");
            return false;
        }
    }

    private static void ReportFidelity(Dictionary<string, PictureDifference> fidelity)
    {
        // Average and Max throw on an empty sequence, which is what remains if no script got as
        // far as a picture.
        if (fidelity.Count == 0)
            return;

        var rmse = fidelity.Values.Select(difference => difference.Rmse).ToList();
        Console.WriteLine(
            $"Fidelity against four times larger, boxed down, over {fidelity.Count} pictures: "
            + $"mean RMSE {rmse.Average():F0}, the worst {rmse.Max():F0} "
            + $"({fidelity.MaxBy(picture => picture.Value.Rmse).Key})");
    }

    /// <summary>
    /// Goes by the pictures of this run alone, so a file in the earlier folder that was not taken
    /// again goes unmentioned. Both sides are read from their PNG files and thus compared in the
    /// same form.
    /// </summary>
    private static void Compare(List<string> taken, DirectoryInfo folder, DirectoryInfo earlier)
    {
        var (missing, differing) = (new List<string>(), new List<(string Name, PictureDifference Difference)>());
        foreach (var name in taken)
        {
            var before = Path.Combine(earlier.FullName, $"{name}.png");
            if (!File.Exists(before))
            {
                missing.Add(name);
                continue;
            }

            var old = PictureDifference.Load(before, out var oldSize);
            var now = PictureDifference.Load(Path.Combine(folder.FullName, $"{name}.png"), out var newSize);
            // Pictures of different sizes have no matching pixels to compare. They count as wholly
            // different, and the infinite error puts them at the top of the list.
            var difference = oldSize == newSize
                ? PictureDifference.Between(old, now)
                : new PictureDifference(double.PositiveInfinity, newSize.X * newSize.Y, 1);
            if (!difference.IsNone)
                differing.Add((name, difference));
        }

        Console.WriteLine($"Against {earlier.FullName}: {differing.Count} of {taken.Count} pictures differ"
            + (missing.Count == 0 ? "." : $", and {missing.Count} have no picture there: {string.Join(", ", missing)}."));
        foreach (var (name, difference) in differing.OrderByDescending(picture => picture.Difference.Rmse))
            Console.WriteLine($"    {difference}  {name}");
        if (differing.Count > 0)
        {
            Console.WriteLine(
                $"    mean RMSE of those that differ {differing.Average(picture => picture.Difference.Rmse):F1}");
        }
    }
}
