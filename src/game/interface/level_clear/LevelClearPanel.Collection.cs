using Collection;
using GameData.MetaData.Prizes;

namespace UI;

// The step between header and earnings: the card bar fills, and hands out what it has reached.
public sealed partial class LevelClearPanel
{
    private const float BoosterFlightPause = 1.15f;

    /// <summary>What the bar leads to once this level's card or prize has been handed out.</summary>
    private (int Target, Picture Icon) nextSpan;

    private IEnumerator<Wait> ShowCollectionProgress(CollectionManager collection, Action onDone)
    {
        // Dealt cards and prizes that have arrived are kept as soon as the step is over.
        onDone = Keep + onDone;
        var level = Record.LevelNumber;
        nextSpan = (collection.GetNextPowerCubeProgressionData(level + 1).Target, collection.GetNextPowerCubeIcon(level + 1));
        collectionProgressionBar.Prepare(collection, level);
        yield return Wait.NextFrame;
        yield return Wait.For(StartRoutine(collectionProgressionBar.ShowProgression(collection, level)));
        yield return Wait.Seconds(0.35f);

        if (collection.IsAnythingActivated(level))
        {
            DimContents();
            uiManager.ShowActivation(level, collectionProgressionBar.GetCollectionIconTransform(), RestoreContents + onDone);
        }
        else if (collection.IsPrizeAchieved(level, out var prize))
        {
            HandOut(prize, onDone);
        }
        else
        {
            onDone();
        }
    }

    // Cubes and boosters are listed before they fly, as coins are, so that quitting does not lose them.
    private void HandOut(PrizeData prize, Action onDone)
    {
        var icon = collectionProgressionBar.GetCollectionIconTransform();
        switch (prize.PrizeType)
        {
            case PrizeType.CollectionCard:
                DimContents();
                prizeCollector.CollectCollectionCards(prize.Value, dimOut: false, RestoreContents + onDone);
                break;
            case PrizeType.Cube:
                PrizeLedger.Owe(prize);
                prizeCollector.CollectCubes(prize, icon, TurnToNextSpan + onDone);
                break;
            case PrizeType.CubeMagnetBooster or PrizeType.DoubleValueBooster:
                PrizeLedger.Owe(prize);
                prizeCollector.CollectBooster(prize, icon, TurnToNextSpan);
                CallLater(onDone, BoosterFlightPause);
                break;
            case PrizeType.Coin:
                hudManager.ShowCollectCoins(prize, icon.Position, TurnToNextSpan + onDone);
                break;
            default:
                onDone();
                return;
        }

        Keep();
    }

    private void DimContents()
    {
        contents.FadeTo(0f, 0.15f).Eased(Ease.InSine);
        collectionProgressionBar.SetFx(false);
    }

    private void RestoreContents()
    {
        contents.Alpha = 1f;
        collectionProgressionBar.SetBarVisuals(0, nextSpan.Target, nextSpan.Icon, checkmarkActive: false);
        collectionProgressionBar.SetFx(true);
    }

    private void TurnToNextSpan() => collectionProgressionBar.AnimateBarChange(0, nextSpan.Target, nextSpan.Icon);
}
