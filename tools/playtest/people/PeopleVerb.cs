using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Content.Levels;

namespace Playtest.People;

/// <summary>
/// The verb that has two kinds of people try each level once, many times over, and tells how many finished and
/// where the others came to grief. The same seed plays the same run.
/// </summary>
internal static class PeopleVerb
{
    private const string WorkerOption = "--worker";

    public static Command Create()
    {
        var levels = new Argument<string[]>("level") { Description = "Such as 3, 1-12 or bonus-2; by default all." };
        var runs = new Option<int>("--runs") { Description = "Tries by each person.", DefaultValueFactory = _ => 20 };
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
            levels, runs, jobs, check, worker, trace,
        };
        verb.SetAction(given =>
        {
            var names = NamesOf(given.GetValue(levels) ?? []);
            var count = given.GetValue(runs);
            if (given.GetValue(trace) is > 0 and var seed)
                return Trace(names, seed);
            return given.GetValue(worker)
                ? Work(names, count)
                : Run(names, count, given.GetValue(jobs), given.GetValue(check));
        });
        return verb;
    }

    private static string[] NamesOf(string[] given)
    {
        if (given.Length == 0)
            return [.. LevelCatalog.RegularNames, .. LevelCatalog.BonusNames];
        return
        [
            .. given.SelectMany(name => name.Split('-') is [var from, var to] && int.TryParse(from, out var first)
                ? Enumerable.Range(first, int.Parse(to) - first + 1).Select(number => $"{number:00}")
                : [name.PadLeft(2, '0')]),
        ];
    }

    private static int Run(string[] names, int runs, int jobs, bool check)
    {
        var watch = Stopwatch.StartNew();
        var played = new Dictionary<string, LevelFigures>();
        var gate = new SemaphoreSlim(jobs);
        var tasks = names.Select(async name =>
        {
            await gate.WaitAsync();
            try
            {
                var figures = await Task.Run(() => PlayElsewhere(name, runs));
                lock (played)
                    played[name] = figures;
            }
            finally
            {
                gate.Release();
            }
        });
        Task.WaitAll([.. tasks]);

        var table = new PeopleTable([.. names.Select(name => played[name])]);
        table.Print(Console.Out);
        Console.WriteLine(
            $"{names.Length} levels, {runs} tries by each person, in {watch.Elapsed.TotalSeconds:F0} s.");
        return check && table.Misses > 0 ? 1 : 0;
    }

    // The game keeps static state, so each level is played by a process of its own.
    private static LevelFigures PlayElsewhere(string name, int runs)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(PeopleVerb).Assembly.Location);
        foreach (var argument in new[] { "people", name, "--runs", $"{runs}", WorkerOption })
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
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

    private static int Work(string[] names, int runs)
    {
        foreach (var name in names)
        {
            for (var seed = 1; seed <= runs; seed++)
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
    public bool IsBonus => Name.StartsWith("bonus-", StringComparison.Ordinal);

    public int Number => IsBonus ? 0 : int.Parse(Name, CultureInfo.InvariantCulture);

    public bool IsHard => !IsBonus && Number % 10 == 0;

    public static string Line(string name, string person, Attempt attempt) => string.Create(
        CultureInfo.InvariantCulture,
        $"{name} {person} {(attempt.IsFinished ? 1 : 0)} {attempt.EndX:F1} {(attempt.IsStuck ? 1 : 0)}");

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
