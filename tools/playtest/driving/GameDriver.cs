using Content;
using Core;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;

namespace Playtest.Driving;

/// <summary>
/// Runs the real game without a window, a frame at a time. Features add their own verbs as extensions.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const float FrameLength = 1f / 60f;

    private const string OwnSceneName = "Rehearsal";

    private readonly GameStart start;

    public GameDriver(GameStart? start = null)
    {
        this.start = start ??= new GameStart();
        Storage = start.Storage ?? new MemoryStorage();
        Clock = new ManualClock(start.Now);
        Launch(start.Save, start.Build is null ? start.Scene : OwnSceneName);
    }

    public Engine Engine { get; private set; } = null!;
    public IPreferenceStorage Storage { get; }
    public ManualClock Clock { get; }
    public RecordingLog Log { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>A new one for every launch.</summary>
    public RecordingPublisher Publisher { get; private set; } = new();

    /// <summary>The player's record as the game holds it now.</summary>
    public PlayerData Data => PlayerDataManager.PlayerData;

    public string SceneName => Engine.Scenes.SceneName;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Step();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs until a condition holds, and fails if that takes longer than the timeout in seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeout = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > timeout)
                throw Failure($"Waited {timeout} s in vain for {what}.");
            Frames();
        }
    }

    /// <summary>Runs until a scene is on stage and the blocker that hid the change is gone.</summary>
    public void RunUntilScene(string name, float timeout = 30f)
    {
        RunUntil(() => SceneName == name, timeout, $"the scene \"{name}\"");
        Run(0.15f);
    }

    public void FinishVideo() => EndVideo(pays: true);

    public void AbandonVideo() => EndVideo(pays: false);

    /// <summary>
    /// Ends the game and launches it again on the same save, by way of the splash unless a scene is named.
    /// </summary>
    /// <param name="scene">A scene to go to at once.</param>
    /// <param name="crashes">Whether the game ends without the chance to save.</param>
    public void Restart(string? scene = null, bool crashes = false)
    {
        if (!crashes)
            Engine.NotifyQuit();
        Engine.Dispose();
        Launch(editSave: null, scene);
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>One frame of the engine; a driver that also draws or times its frames does that here.</summary>
    protected virtual void Step() => Engine.Advance(FrameLength);

    private void EndVideo(bool pays)
    {
        Publisher.EndVideo(pays);
        Frames();
    }

    // A failure is often only the echo of an error in a hook, so the first of those is told as well.
    private InvalidOperationException Failure(string problem) =>
        new($"{problem} On screen in \"{SceneName}\": {string.Join(" | ", VisibleTexts)}\n"
            + Log.Errors.FirstOrDefault());

    private void Launch(Action<PlayerData>? editSave, string? scene)
    {
        GameStatics.Reset();
        Publisher = new RecordingPublisher();
        Engine = new Engine(Adapt(GameSetup.Create()));
        try
        {
            if (editSave is not null)
                EditSave(editSave);
            Frames();
            if (scene is not null)
            {
                Engine.Scenes.Load(scene);
                Frames();
            }
        }
        catch
        {
            Engine.Dispose();
            throw;
        }
    }

    private static void EditSave(Action<PlayerData> edit)
    {
        var data = SaveSystemAdapter.LoadPlayerData();
        edit(data);
        SaveSystemAdapter.SavePlayerData(data);
    }

    private EngineSetup Adapt(EngineSetup game) => game with
    {
        Scenes = [.. game.Scenes.Append(new(OwnSceneName, () => start.Build?.Invoke())).Select(Rewired)],
        Storage = Storage,
        WallClock = Clock,
        Seed = start.Seed,
        Log = Log,
        Haptics = Haptics,
        Analytics = Analytics,
        Publisher = start.ShowsPublisherPages ? game.Publisher : Publisher,
        Audio = start.Audio ?? game.Audio,
    };

    private SceneDefinition Rewired(SceneDefinition scene) =>
        scene with { Build = scene.Build + (() => start.Rewire?.Invoke(scene.Name)) };
}
