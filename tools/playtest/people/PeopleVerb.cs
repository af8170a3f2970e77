/*
 * Plays levels in child processes and judges the outcome. Run cuts each level's seeds into chunks,
 * and PlayElsewhere starts this same program once per chunk with the hidden worker option. The
 * child ends up in Work, which writes a line per try; the parent reads those lines back through
 * LevelFigures.Parse, joins the chunks of each level and hands them to PeopleTable. Standard
 * output and the exit code are all that passes from child to parent, so Line and Parse have to
 * agree. Trace leaves all this out and plays in the calling process.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Content.Levels;
using Playtest.Driving;

namespace Playtest.People;

/// <summary>
/// The verb that has two kinds of people try each level once, many times over, and tells how many finished and
/// where the others came to grief. The same seed plays the same run.
/// </summary>
internal static class PeopleVerb
{
    private const string WorkerOption = "--worker";

    // The levels are tuned on these, and the continuous check plays others.
    private const string TuningSeeds = "101-160";

    // A level's tries are shared among processes, so that a long level does not keep the others waiting.
    private const int SeedsAProcess = 20;

    public static Command Create()
    {
        var levels = new Argument<string[]>("level") { Description = "Such as 3, 1-12 or bonus-2; by default all." };
        var seeds = new Option<string>("--seeds")
        {
            Description = "The tries, one for each seed, such as 201-260. Levels are tuned on the default; "
                + "a check on seeds that tuning never used tells whether they hold.",
            DefaultValueFactory = _ => TuningSeeds,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Levels played side by side, each in a process of its own.",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 3, 1, 6),
        };
        var check = new Option<bool>("--check") { Description = "Fails where a level misses its figures." };
        var worker = new Option<bool>(WorkerOption) { Hidden = true };
        var trace = new Option<int>("--trace") { Description = "Plays one seed here, and shows how each try ended." };
        var verb = new Command("people", "Has a casual and an attentive player try levels, and tells how they fared.")
        {
            levels, seeds, jobs, check, worker, trace,
        };
        verb.SetAction(given =>
        {
            var names = NamesOf(given.GetValue(levels) ?? []);
            var tries = RangeOf(given.GetValue(seeds)!);
            // Zero is what an option left out gives, so only a positive seed traces. This comes
            // before the worker and the ordinary run, and the seeds, jobs and check options then
            // have no effect.
            if (given.GetValue(trace) is > 0 and var seed)
                return Trace(names, seed);
            return given.GetValue(worker)
                ? Work(names, tries)
                : Run(names, tries, given.GetValue(jobs), given.GetValue(check));
        });
        return verb;
    }

    private static string[] NamesOf(string[] given)
    {
        if (given.Length == 0)
            return [.. LevelCatalog.RegularNames, .. LevelCatalog.BonusNames];
        // "1-3" becomes 01, 02 and 03, and "3" becomes 03. "bonus-2" also splits in two, but its
        // first part is no number, so the name stays whole.
        return
        [
            .. given.SelectMany(name => name.Split('-') is [var from, _] && int.TryParse(from, out _)
                ? RangeOf(name).Select(number => $"{number:00}")
                : [name.PadLeft(2, '0')]),
        ];
    }

    // "21-80", or one number.
    private static IEnumerable<int> RangeOf(string given)
    {
        // A single number is both the first and the last end, which gives a range of one; "21-80"
        // gives 60 numbers, both ends included.
        var ends = given.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToArray();
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }

    private static int Run(string[] names, IEnumerable<int> seeds, int jobs, bool check)
    {
        var watch = Stopwatch.StartNew();
        var tries = seeds.ToList();
        var played = new List<LevelFigures>();
        // Shared by the chunks of all levels, so the limit is on processes, not on levels.
        var gate = new SemaphoreSlim(jobs);
        var tasks = names.SelectMany(name => tries.Chunk(SeedsAProcess).Select(async chunk =>
        {
            await gate.WaitAsync();
            try
            {
                // PlayElsewhere blocks until its child ends. Task.Run moves that wait off this
                // thread, which would otherwise play the chunks one after another while it starts
                // the tasks.
                var figures = await Task.Run(() => PlayElsewhere(name, chunk));
                // Chunks finish on different threads, and a List does not bear being changed by
                // two at once.
                lock (played)
                    played.Add(figures);
            }
            finally
            {
                gate.Release();
            }
        }));
        // The query is lazy: spreading it into the array is what starts the tasks, once each. If a
        // child failed, the wait throws and no table is printed.
        Task.WaitAll([.. tasks]);

        // Chunks arrive in whatever order they finish. Going by names puts the levels back in the
        // order asked for, which the comparison with earlier levels relies on.
        var table = new PeopleTable([.. names.Select(name => LevelFigures.Join(name, played))]);
        table.Print(Console.Out);
        Console.WriteLine(
            $"{names.Length} levels, seeds {tries[0]} to {tries[^1]} by each person, "
            + $"in {watch.Elapsed.TotalSeconds:F0} s.");
        // Misses is filled in by Print, so this has to come after it. Without the check option,
        // misses are printed but do not fail the run.
        return check && table.Misses > 0 ? 1 : 0;
    }

    // The game keeps static state, so each level is played by processes of its own.
    private static LevelFigures PlayElsewhere(string name, int[] seeds)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        // Run through the dotnet host, the process path is the host and not this program, so the
        // assembly must be the first argument, ahead of the verb.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(PeopleVerb).Assembly.Location);
        // The first and last seed stand for the whole chunk. That works because the seeds come
        // from one unbroken range; a list with gaps would have them filled in.
        foreach (var argument in new[] { "people", name, "--seeds", $"{seeds[0]}-{seeds[^1]}", WorkerOption })
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // Reads to the end before waiting for the exit: a child that fills the pipe would
        // otherwise wait for a reader while this process waits for it.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Playing {name} failed with exit code {process.ExitCode}.");
        return LevelFigures.Parse(name, lines);
    }

    private static int Trace(string[] names, int seed)
    {
        foreach (var name in names)
        {
            // Both persons get the same seed as in an ordinary run, so a failed try from the table
            // can be looked at here.
            foreach (var person in new Person[] { new CasualPlayer(seed), new AttentivePlayer(seed) })
            {
                var attempt = person.Play(name);
                Console.WriteLine($"{name} {person.GetType().Name} seed {seed}: {attempt}");
                if (!attempt.IsFinished)
                    Console.WriteLine(string.Join("\n", person.Path.Select(line => $"  {line}")));
            }
        }

        return 0;
    }

    /// <summary>
    /// Whatever this process writes to standard output is parsed as a try, so nothing else may be
    /// printed here. Each try needs a new person, because a Person's Frame is not set back between
    /// plays.
    /// </summary>
    private static int Work(string[] names, IEnumerable<int> seeds)
    {
        foreach (var name in names)
        {
            foreach (var seed in seeds)
            {
                Console.WriteLine(LevelFigures.Line(name, "casual", new CasualPlayer(seed).Play(name)));
                Console.WriteLine(LevelFigures.Line(name, "attentive", new AttentivePlayer(seed).Play(name)));
            }
        }

        return 0;
    }
}

/// <summary>How the tries at one level went, for each kind of person.</summary>
internal sealed record LevelFigures(string Name, IReadOnlyList<Attempt> Casual, IReadOnlyList<Attempt> Attentive)
{
    public bool IsBonus => LevelStarts.IsBonus(Name);

    /// <summary>
    /// A bonus name is not a number and would not parse, so it gets 0.
    /// </summary>
    public int Number => IsBonus ? 0 : int.Parse(Name, CultureInfo.InvariantCulture);

    public bool IsHard => LevelStarts.IsHard(Name);

    /// <summary>
    /// "03 casual 0 41.3 1" is a try at level 03 that got stuck at 41.3. The invariant culture
    /// keeps the decimal point whatever the machine's language, and Parse finds the fields by their
    /// position between spaces.
    /// </summary>
    public static string Line(string name, string person, Attempt attempt) => string.Create(
        CultureInfo.InvariantCulture,
        $"{name} {person} {(attempt.IsFinished ? 1 : 0)} {attempt.EndX:F1} {(attempt.IsStuck ? 1 : 0)}");

    /// <summary>The tries at one level, gathered from each process that played some of them.</summary>
    public static LevelFigures Join(string name, IEnumerable<LevelFigures> parts)
    {
        // A level without any parts gives empty lists, not an error.
        var ofLevel = parts.Where(part => part.Name == name).ToList();
        return new LevelFigures(
            name, [.. ofLevel.SelectMany(part => part.Casual)], [.. ofLevel.SelectMany(part => part.Attentive)]);
    }

    public static LevelFigures Parse(string name, IEnumerable<string> lines)
    {
        var attempts = lines.Select(line => line.Split(' '))
            .Select(parts => (Person: parts[1], Attempt: new Attempt(
                parts[2] == "1", float.Parse(parts[3], CultureInfo.InvariantCulture), parts[4] == "1")))
            .ToList();
        return new LevelFigures(
            name,
            [.. attempts.Where(each => each.Person == "casual").Select(each => each.Attempt)],
            [.. attempts.Where(each => each.Person == "attentive").Select(each => each.Attempt)]);
    }
}
