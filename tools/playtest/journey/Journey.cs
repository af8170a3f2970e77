using BuildingLayer.BuildingLayerDataManagement;
using Content.Areas;
using Content.Levels;
using Content.MergeAndBuild;
using Content.Pets;
using GameData.MetaData;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Gameplay.UI.LevelEnd;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using Managers;
using MergeItemBag.UI;
using MergeLayer.BoardBase;
using PetCollection.UI;
using Playtest.Driving;
using Playtest.Piloting;
using UI;
using UI.WheelOfFortune;

namespace Playtest.Journeys;

/// <summary>
/// A new player who plays the whole game, by pointer alone and without a single video: levels, the board, the
/// building layer and every prize on the way, until the last area is finished and some levels beyond.
/// </summary>
public sealed class Journey : IDisposable
{
    private const int MostTriesPerLevel = 40;
    private const int MostBoardRounds = 40;

    // Seconds of game time in which something must move on: a level, a structure, a placed cube.
    private const float Patience = 900f;

    private readonly Dictionary<string, Variation> rehearsed;
    private readonly GameDriver game;
    private readonly TextWriter progress;
    private readonly Dice dice = new(seed: 1);
    private int loads;
    private int structuresSeen;
    private (int, int, int, int) lastProgress;
    private float sinceProgress;

    public Journey(TextWriter output, TextWriter progress)
    {
        this.progress = progress;
        rehearsed = Rehearse(progress);
        game = new GameDriver();
        Diary = new EconomyDiary(output);
        game.Engine.Scenes.Loaded += _ => loads++;
    }

    public EconomyDiary Diary { get; }

    /// <summary>The warnings and errors that the game logged on the way.</summary>
    public IReadOnlyList<string> Complaints =>
        [.. game.Log.Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message)];

    private static int AuthoredLevels => LevelDataManager.Instance.levelData.Levels.Count;

    private bool IsAllBuilt =>
        game.Data.BuildingLayerData.CurrentAreaIndex >= AreaLibrary.All.Areas.Count;

    /// <summary>Plays until every area is built and the reshuffled levels past the authored list have begun.</summary>
    /// <exception cref="JourneyStuckException">When the game stops moving on, or logs a complaint.</exception>
    public void Play(int levelsBeyond)
    {
        game.RunUntil(() => game.SceneName == SceneMaster.levelSceneName, what: "the first level");
        while (!IsAllBuilt || game.Data.LevelNumber < Math.Max(Diary.AllBuilt!.Value, AuthoredLevels) + levelsBeyond)
        {
            var startedAt = game.Clock.Now;
            try
            {
                if (game.SceneName == SceneMaster.levelSceneName)
                    PlayLevel();
                else if (game.SceneName == MergeAndBuildScene.Name)
                    VisitMergeAndBuild();
                else
                    throw Stuck($"in the scene \"{game.SceneName}\", which a player never needs");
            }
            catch (InvalidOperationException failure)
            {
                throw Stuck(failure.Message);
            }

            Diary.Look(game.Data, StructuresFinished());
            if (Complaints.Count > 0)
                throw Stuck($"the game complained: {Complaints[0]}");
            if (game.Publisher.Videos.Count > 0)
                throw Stuck($"a video was shown, for \"{game.Publisher.Videos[0]}\"");
            WatchProgress((float)(game.Clock.Now - startedAt).TotalSeconds);
        }
    }

    public void Dispose() => game.Dispose();

    // Each level's own trial finds a run that finishes it from the start, which the journey then plays alike.
    private static Dictionary<string, Variation> Rehearse(TextWriter progress)
    {
        progress.WriteLine("rehearses every level");
        return LevelCatalog.RegularNames.Concat(LevelCatalog.BonusNames).ToDictionary(name => name, name =>
        {
            var trial = new LevelTrial(name);
            trial.FindBestRun();
            return trial.BestVariation;
        });
    }

    private void PlayLevel()
    {
        var name = game.Find<Level>().Object.Name["Level ".Length..];
        var layout = LevelCatalog.LayoutOf(name);
        var (best, bestVariation, variation) = ((RunReport?)null, Variation.None, rehearsed[name]);
        var coinsBefore = game.Data.Money;
        for (var tries = 1; ; tries++)
        {
            var run = new Autopilot(game, layout, variation).Play();
            if ((run.IsFinished || game.RunUntilLevelComplete(timeout: 0f)) && FinishLevel(coinsBefore))
            {
                progress.WriteLine($"level {game.Data.LevelNumber,3} done ({name}, {tries} tries), "
                    + $"{game.Data.Money} coins, {game.Data.MergeLayerInventoryData.MergeItemCount} cubes");
                return;
            }

            if (tries == MostTriesPerLevel)
                throw Stuck($"level \"{name}\" is not finished after {tries} tries, last at x = {run.FurthestX:F0}");
            if (best is null || LevelTrial.MeritOf(run).CompareTo(LevelTrial.MeritOf(best)) > 0)
                (best, bestVariation) = (run, variation);

            // Now and then build on a worse run, whose own mishap may stand in the way of every other variation.
            variation = run != best && dice.Fraction() < 0.3f
                ? LevelTrial.AvoidingMishap(variation, run, dice)
                : LevelTrial.AvoidingMishap(bestVariation, best, dice);
            TryAgain(isStuck: game.Find<PlayerMovement>().Enabled);
        }
    }

    /// <summary>Watches the finish and the level-clear screen, and leaves for whatever comes next.</summary>
    private bool FinishLevel(int coinsBefore)
    {
        var loadsBefore = loads;
        for (var waited = 0f; !game.RunUntilLevelComplete(timeout: 0.5f); waited += 0.5f)
        {
            if (waited > 20f)
                return false;
            if (game.Has<UnlimitedCapacityOfferPopUp>())
                game.Click("Close");
        }

        Diary.LevelPaid(game.Data.Money - coinsBefore);

        game.LeaveLevelClear();
        if (game.Has<BagFullPopUp>())
            game.Click("Build");
        AwaitScene(loadsBefore, "the scene after the level");
        return true;
    }

    /// <summary>Starts the level again, from its last flag if it has one.</summary>
    private void TryAgain(bool isStuck)
    {
        var loadsBefore = loads;
        if (isStuck)
        {
            game.Click("Settings");
            game.Run(0.5f);
            game.Click("Restart");
        }

        game.RunUntil(
            () =>
            {
                if (game.FindAll<LevelFailPanel>().Count > 0 && TryClick("Try Again"))
                    game.Frames();
                return loads > loadsBefore;
            },
            what: "another try");
    }

    private void VisitMergeAndBuild()
    {
        game.Run(0.3f);
        if (!game.Data.ProgressionData.IsMergeLayerTutorialDone)
            FollowTheTutorial();
        for (var round = 0; round < MostBoardRounds && !IsAllBuilt; round++)
        {
            WaitOutTutors();
            if (!game.Has<Board>())
            {
                CollectGeneratedCubes();
                if (game.Stock == 0 && game.Data.MergeLayerInventoryData.GridData.CellDatas.Count == 0)
                    break;
                game.OpenBoard();
            }

            game.PlayBoard();
            if (game.Has<Board>())
            {
                game.Click("Back");
                game.RunUntil(() => game.Has<BuildingLayerButton>() && TryFind("Play") is not null);
                break;
            }

            game.WaitForMenu();
            Diary.Look(game.Data, StructuresFinished());
        }

        WaitOutTutors();
        CollectGeneratedCubes();
        ClaimPetSets();
        TakeTheFreeSpin();
        var loadsBefore = loads;
        game.Click("Play");
        AwaitScene(loadsBefore, "the next level");
    }

    // A level is begun on the frame of its load, as its rehearsal was, since its hazards keep the scene's time.
    private void AwaitScene(int loadsBefore, string what)
    {
        game.RunUntil(() => loads > loadsBefore, what: what);
        if (game.SceneName != SceneMaster.levelSceneName)
            game.Run(0.3f);
    }

    /// <summary>The first visit: the hand leads every move, and no way out opens before the structure.</summary>
    private void FollowTheTutorial()
    {
        for (var move = 0; move < 80 && game.Has<Board>(); move++)
        {
            game.FollowHand();
            game.RunUntil(() => game.ShowsHand || !game.Has<Board>());
        }

        game.WaitForMenu();
    }

    /// <summary>The menu's tutorial holds every button until it has been tapped through.</summary>
    private void WaitOutTutors()
    {
        for (var taps = 0; taps < 20 && (game.Has<GameFlowTutor>() || game.Has<BottomPanelsTutor>()); taps++)
        {
            game.Run(1f);
            game.Tap();
        }
    }

    private void CollectGeneratedCubes()
    {
        if (game.Data.CubeGeneratorData.GeneratedCubeCount > 0 && game.Has<CubeGeneratorButton>()
            && game.CanClick(game.Find<CubeGeneratorButton>()))
        {
            game.Click<CubeGeneratorButton>();
            game.Run(2f);
        }
    }

    /// <summary>Opens the chest of every set of pets that is complete, as its badge asks.</summary>
    private void ClaimPetSets()
    {
        var owned = game.Data.PetCollectionData.PetSets;
        if (!PetLibrary.All.PetSets.Any(set =>
                owned.Find(saved => saved.ID == set.ID) is { IsRewardClaimed: false } saved
                && saved.Pets.Count == set.Pets.Count))
            return;

        game.Click("Pets");
        game.Run(0.5f);
        foreach (var set in game.FindAll<PetSetItem>().Where(set => set.claimBanner.IsActiveInScene))
        {
            progress.WriteLine($"claims the pets of {set.setNameText.Text}");
            game.Click(set);
            game.CollectOpenPrize();
            game.Run(0.5f);
        }

        game.Click("Close");
        game.RunUntil(() => !game.Has<PetCollectionPopUp>());
    }

    /// <summary>The numbers of the structures finished since the last call, from the game's analytics events.</summary>
    /// <summary>Spins the wheel when the day's free spin waits, and takes its prize.</summary>
    private void TakeTheFreeSpin()
    {
        if (game.Data.WheelOfFortuneData.WheelOfFortuneSpinTokenCount < WheelOfFortuneData.maxSpinCount
            || !game.Has<WheelOfFortuneButton>() || !game.CanClick(game.Find<WheelOfFortuneButton>()))
            return;

        progress.WriteLine("spins the wheel");
        game.Click<WheelOfFortuneButton>();
        game.Run(0.5f);
        game.Click("Free Spin");
        game.RunUntil(game.Has<PrizePanel>);
        game.CollectOpenPrize();
        game.Click("Close");
        game.RunUntil(() => !game.Has<WheelOfFortunePanel>());
    }

    private List<int> StructuresFinished()
    {
        var finished = game.Analytics.Events.Where(step => step.Step == Progression.Complete).ToList();
        List<int> numbers =
            [.. finished.Skip(structuresSeen).Select(step => int.Parse(step.Name["structure_".Length..]))];
        structuresSeen = finished.Count;
        return numbers;
    }

    private void WatchProgress(float seconds)
    {
        var save = game.Data;
        var now = (save.LevelNumber, save.LevelNumberWithBonusPlayed, Diary.StructuresBuilt,
            save.BuildingLayerData.CurrentStructureData?.Cubes.Count ?? 0);
        sinceProgress = now == lastProgress ? sinceProgress + seconds : 0f;
        lastProgress = now;
        if (sinceProgress > Patience)
            throw Stuck($"nothing has moved on for {sinceProgress:F0} s of play");
    }

    private UiButton? TryFind(string name) =>
        game.FindAll<UiButton>().FirstOrDefault(button => button.Object.Name == name && game.CanClick(button));

    private bool TryClick(string name)
    {
        if (TryFind(name) is not { } button)
            return false;
        game.Click(button);
        return true;
    }

    private JourneyStuckException Stuck(string problem) => new(
        $"Stuck after level {game.Data.LevelNumber} with {Diary.StructuresBuilt} structures built: {problem}"
        + $"\nOn screen in \"{game.SceneName}\": {string.Join(" | ", game.VisibleTexts)}");
}

/// <summary>The journey could not go on, or the game complained on the way.</summary>
public sealed class JourneyStuckException(string message) : Exception(message);
