using BuildingLayer.Animations;
using FX;
using Gameplay.PlayerBase;
using Gameplay.SplitShapes;
using MergeLayer.BoardBase;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using UI;
using UI.Settings;

namespace Playtest.Monkey;

/// <summary>
/// Plays the real game at random from one seed: lives that begin at every stage of progress, each on a storage
/// of its own that outlasts its quits and crashes. Whatever a player must never see ends the run.
/// </summary>
internal sealed partial class Monkey(int seed, TextWriter? teller = null)
{
    public const int FramesPerMinute = 3600;

    private const int LookEvery = 30;
    private const int HeardLines = 24;
    private const float DeadEndSeconds = 30f;
    private const float StillSeconds = 3f;
    private const double ShortestLife = 3, LongestLife = 15;

    // Every so many lives the save is spoiled, and for a while after it is loaded warnings and refunds are to be had.
    private const int LivesPerSpoiledSave = 3;
    private const int FramesToGetOverASpoiledSave = 240;

    private readonly Random dice = new(seed);
    private readonly Queue<string> doings = new();
    private CubeBooks books = new();
    private GameDriver game = null!;
    private int logSeen;
    private int framesWithoutWayOn;
    private int framesStill;
    private int framesForgiven;
    private bool isSpoiled;
    private bool wasSpoiled;

    public MonkeyTally Tally { get; } = new();

    private double Minutes => (double)Tally.Frames / FramesPerMinute;

    /// <summary>Plays for so many minutes of game time; a fault comes out as a <see cref="MonkeyFault"/>.</summary>
    public void Play(double minutes)
    {
        var stages = ProgressSaves.Stages;
        for (var life = 0; Minutes < minutes; life++)
        {
            var (name, save) = stages[(seed + life) % stages.Count];
            var length = ShortestLife + dice.NextDouble() * (LongestLife - ShortestLife);
            Live(name, save, life, until: Math.Min(minutes, Minutes + length));
        }
    }

    /// <summary>The last things done, with the minute of play at which each was done.</summary>
    public IReadOnlyCollection<string> Doings => doings;

    public string SceneName => game?.Engine is null ? "" : game.SceneName;

    private void Live(string stage, Action<PlayerData>? save, int life, double until)
    {
        books = new CubeBooks();
        var storage = new WatchedStorage(values =>
        {
            // A save writes the whole record anew, with nothing spoiled left in it.
            isSpoiled = false;
            books.NoteSave(values);
        });
        Do($"installs the game, with the save of a player {stage}");
        using (game = new GameDriver(new GameStart
        {
            Save = save,
            Storage = storage,
            Seed = seed * 1000 + life,
            ShowsPublisherPages = true,
        }))
        {
            Tally.Lives++;
            var built = Tally.StructuresBuilt;
            logSeen = 0;
            wasSpoiled = false;
            Launched();
            try
            {
                if (life % LivesPerSpoiledSave == LivesPerSpoiledSave - 1)
                {
                    Tick(dice.Next(FramesPerMinute));
                    Spoil(storage);
                }

                while (Minutes < until)
                    Act();
            }
            finally
            {
                Tally.StructuresBuilt = built + books.StructuresBuilt;
            }
        }
    }

    /// <summary>Spoils the save behind the game's back, and kills and launches the game on it.</summary>
    private void Spoil(WatchedStorage storage)
    {
        game.Engine.NotifyFocus(false);
        var spoiled = "";
        storage.Edit(values => spoiled = SaveDamage.Spoil(values, dice));
        Do($"spoils the save ({spoiled}), and kills the game and starts it again");
        Tally.Crashes++;
        isSpoiled = wasSpoiled = true;
        game.Restart(crashes: true);
        Launched();
    }

    private void Launched()
    {
        // Until the game has saved over it, every launch reads the spoiled save again.
        if (isSpoiled)
        {
            books.Forget();
            framesForgiven = FramesToGetOverASpoiledSave;
        }

        game.Engine.Setup.Publisher.Rewarded += _ =>
        {
            books.NoteVideoPaid();
            Tally.VideosPaid++;
        };
        framesWithoutWayOn = framesStill = 0;
        Hear();
        books.Open(game.Data);
    }

    private void Do(string what)
    {
        doings.Enqueue($"{Minutes,7:F2} min  {what}");
        teller?.WriteLine(doings.Last());
        if (doings.Count > HeardLines)
            doings.Dequeue();
        Tally.Actions++;
    }

    private void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Frames();
            Tally.Frames++;
            Watch(isFrameEnd: true);
        }
    }

    private void Watch(bool isFrameEnd = false)
    {
        Hear();
        if (framesForgiven > 0)
        {
            framesForgiven -= isFrameEnd ? 1 : 0;
            books.Forget();
            books.Open(game.Data);
        }

        books.Check(game.Data, game.SceneName);
        if (!isFrameEnd || Tally.Frames % LookEvery != 0)
            return;

        LookForNonFinitePlaces();
        framesWithoutWayOn = HasWayOn() ? 0 : framesWithoutWayOn + LookEvery;
        if (framesWithoutWayOn > DeadEndSeconds * 60)
            throw new MonkeyFault($"For {DeadEndSeconds} s there has been nothing to click that leads anywhere.");

        framesStill = GameTime.Scale == 0f && !IsPauseViewOpen() ? framesStill + LookEvery : 0;
        if (framesStill > StillSeconds * 60)
            throw new MonkeyFault($"For {StillSeconds} s time has stood still, and no pause view is open.");
    }

    private void Hear()
    {
        var lines = game.Log.Lines;
        for (; logSeen < lines.Count; logSeen++)
        {
            var (level, message) = lines[logSeen];
            if (level == LogLevel.Info && message.StartsWith("Completed: "))
                Tally.LevelsCompleted++;
            if (level == LogLevel.Error || (level == LogLevel.Warning && !IsForgiven(message)))
                throw new MonkeyFault($"The game logged a {level.ToString().ToLowerInvariant()}: {message}");
        }
    }

    // The board tells of a spoiled cube only when it is first laid out, which may be long after the load.
    // It then drops the cube, so the account starts afresh.
    private bool IsForgiven(string warning)
    {
        if (framesForgiven > 0)
            return true;
        if (!wasSpoiled || !warning.StartsWith("Can't spawn start item"))
            return false;
        framesForgiven = 1;
        return true;
    }

    private void LookForNonFinitePlaces()
    {
        foreach (var root in game.Engine.Stage.Roots)
            Look(root);

        static void Look(SceneTransform branch)
        {
            if (!IsFinite(branch.Position) || !IsFinite(branch.LocalScale))
            {
                throw new MonkeyFault(
                    $"\"{branch.Object.Name}\" stands at {branch.Position} with the scale {branch.LocalScale}.");
            }

            foreach (var child in branch.Children)
                Look(child);
        }

        static bool IsFinite(Vec3 vector) =>
            float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
    }

    private bool HasWayOn() => IsRunning() || Clickables().Any() || Draggables().Any();

    private static bool IsRunning() => Stage.FindFirst<PlayerMotor>() is { IsRunning: true };

    private bool IsPauseViewOpen() =>
        game.Has<SettingsPanel>() || game.Has<BoosterShopPanel>() || game.Engine.Setup.Publisher.IsVideoShowing
        || game.Engine.Stage.Roots.Any(root => root.Object is { Name: "Privacy Page", Active: true });

    /// <summary>Whether something is under way that a quit could cut in two.</summary>
    private bool IsBusy() =>
        game.Has<PrizePanel>() || game.Has<BuildAnimation>() || game.Has<PrizeCollectEffect>()
        || game.Has<LevelEndSplitShape>() || Stage.FindFirst<Board>() is { DragLocked: true }
        || game.Engine.Setup.Publisher.IsVideoShowing;
}

/// <summary>What a run of the monkey came to.</summary>
internal sealed class MonkeyTally
{
    public long Frames { get; set; }
    public int Lives { get; set; }
    public int Actions { get; set; }
    public int Quits { get; set; }
    public int Crashes { get; set; }
    public int VideosPaid { get; set; }
    public int LevelsCompleted { get; set; }
    public int StructuresBuilt { get; set; }
}
