/*
 * Connects the two booster buttons to the saved stock and to the powers they start. On the first
 * frame the buttons are shown by level number, and the tutorial handler is either prepared or
 * removed, depending on whether a lesson is due. StartTutorial then turns on tutorial mode, in
 * which using a booster also marks the lesson as done, and the handler's callback turns that mode
 * off again. The player and its interaction handler must be assigned before a booster is spent.
 */
using GameData.GameFlow;
using Gameplay.Boosters.Data;
using Gameplay.LevelManagement;
using Gameplay.PlayerBase.Interactions;
using HUD;
using HUD.Core;
using PlayerDataManagement;
using SceneSingletons;
using Services;
using UI;

namespace Gameplay.Boosters;

/// <summary>Shows and spends the saved boosters, and runs their first-use tutorials.</summary>
public sealed class BoosterManager : NonPersistentSceneSingleton<BoosterManager>
{
    public const float cubeMagnetDuration = 10f;

    private const float TutorialButtonDelay = 0.33f;
    private const float PurchasePunch = 0.25f;
    private const float PurchasePunchDuration = 0.25f;

    public required UIManager uiManager;
    public required GameplayHUDManager hudManager;
    public required BoosterTutorialHandler tutorialHandler;
    public required UiLabel cubeMagnetCountText;
    public required UiLabel doubleValueCountText;
    public required SceneObject cubeMagnetEmptyText;
    public required SceneObject doubleValueEmptyText;
    public required UiButton cubeMagnetButton;
    public required UiButton doubleValueButton;

    // The player refers to the interface, and so is wired after it.
    public SceneTransform player = null!;
    public PowerUpInteractionHandler powerUpInteractionHandler = null!;

    private bool tutorialMode;
    /// <summary>
    /// While set, a click on a booster button leads to the shop and spends nothing, even if there
    /// is stock left.
    /// </summary>
    private bool shopOpen;

    /// <summary>
    /// The number of the level whose lesson was last done, or -1 for none. Being static, it
    /// survives a reload of the scene.
    /// </summary>
    private static int lessonDoneOnLevel = -1;

    private static BoosterData Stock => PlayerDataManager.PlayerData.BoosterData;

    private static int LevelNumber => PlayerDataManager.PlayerData.LevelNumber;

    /// <summary>
    /// A booster is unlocked from its tutorial level onwards, that level included. A type without a
    /// case of its own counts as locked.
    /// </summary>
    public static bool IsBoosterUnlocked(BoosterType boosterType) => boosterType switch
    {
        BoosterType.CubeMagnet => LevelNumber >= GameFlowData.cubeMagnetTutorialLevel,
        BoosterType.DoubleValue => LevelNumber >= GameFlowData.doubleValueTutorialLevel,
        _ => false,
    };

    /// <summary>
    /// The "or" belongs to the pattern, so the bonus level check applies to both level numbers and
    /// not just to the second.
    /// </summary>
    public static bool DoesLevelHasTutorial() =>
        LevelNumber is GameFlowData.doubleValueTutorialLevel or GameFlowData.cubeMagnetTutorialLevel
        && !LevelManager.IsCurrentLevelBonusLevel();

    /// <summary>A tutorial level whose lesson has not yet been done: once the booster was used, a retry skips it.</summary>
    public static bool IsLessonDue() => DoesLevelHasTutorial() && lessonDoneOnLevel != LevelNumber;

    /// <summary>A new game, or a test, starts with every lesson still to give.</summary>
    public static void ForgetLessons() => lessonDoneOnLevel = -1;

    public void UpdateBoosterValues()
    {
        ShowCount(Stock.CubeMagnetBoosterCount, cubeMagnetCountText, cubeMagnetEmptyText);
        ShowCount(Stock.DoubleValueBoosterCount, doubleValueCountText, doubleValueEmptyText);
    }

    public void OnShopOpen() => shopOpen = true;

    public void OnShopClose() => shopOpen = false;

    public void OnCubeMagnetButtonClick()
    {
        if (Stock.CubeMagnetBoosterCount <= 0 || shopOpen)
        {
            uiManager.ShowInGameBoosterShop(BoosterType.CubeMagnet);
            return;
        }

        var magnet = PowerUpProvider.GetCubeMagnet();
        // Has to come before the magnet's Prepare, which needs the holder that this call hands
        // out.
        powerUpInteractionHandler.StartCubeMagnet(magnet, out var holder);
        // EndCubeMagnet goes along as the callback that ends the power and gives back the button,
        // which is switched off on the next line.
        magnet.Prepare(cubeMagnetDuration, player.Position, Vec3.One, Quat.Identity, holder, EndCubeMagnet);
        SetMagnetButton(false);
        if (tutorialMode)
            LessonDone();
        Stock.CubeMagnetBoosterCount--;
        UpdateBoosterValues();
    }

    public void EndCubeMagnet()
    {
        powerUpInteractionHandler.EndCubeMagnet();
        SetMagnetButton(true);
    }

    public void OnDoubleValueButtonClick()
    {
        if (Stock.DoubleValueBoosterCount <= 0 || shopOpen)
        {
            uiManager.ShowInGameBoosterShop(BoosterType.DoubleValue);
            return;
        }

        powerUpInteractionHandler.UseDoubleValueBooster();
        Stock.DoubleValueBoosterCount--;
        UpdateBoosterValues();
        if (tutorialMode)
        {
            LessonDone();
            // Allows one use in the lesson: the button goes off here, and OnTutorialEnd switches
            // it on again.
            SetDoubleValueButton(false);
        }
    }

    /// <summary>Ends a lesson that the run has cut short, so that none of it stays over the fail panel.</summary>
    public void EndActiveTutorial()
    {
        // The handler destroys itself when its tutorial ends, or on the first frame if no lesson
        // is due, so it may be gone by now.
        if (tutorialHandler.Exists())
            tutorialHandler.EndActiveTutorial();
    }

    public void SetMagnetButton(bool interactable) => cubeMagnetButton.Interactable = interactable;

    public void SetDoubleValueButton(bool interactable) => doubleValueButton.Interactable = interactable;

    public void ShowTransaction(int money, int transactedMoney) =>
        hudManager.GetMoneyIndicator().UpdateMoneyText(money, transactedMoney, MoneyIndicatorMessageType.UIPanel);

    public void OnBoosterBuy(BoosterType boosterType)
    {
        var button = ButtonOf(boosterType).Transform;
        // A punch from an earlier purchase may still be running. Without the kill and the reset,
        // the new one would start from a scale caught halfway.
        Tweens.Kill(button);
        button.LocalScale = Vec3.One;
        button.PunchScale(new Vec3(PurchasePunch), PurchasePunchDuration).Unscaled();
        UpdateBoosterValues();
    }

    /// <summary>
    /// Call this only when a lesson is due, as otherwise OnFirstFrame has terminated the handler.
    /// Any type but the cube magnet gets the double value lesson.
    /// </summary>
    public void StartTutorial(BoosterType boosterType, out BoosterTutorialHandler handler, Vec3 focusPos)
    {
        tutorialMode = true;
        if (boosterType == BoosterType.CubeMagnet)
            tutorialHandler.ShowCubeMagnetTutorial(focusPos, OnTutorialEnd);
        else
            tutorialHandler.ShowDoubleValueTutorial(focusPos, OnTutorialEnd);

        // The tutorial has topped the stock up.
        UpdateBoosterValues();
        // OnFirstFrame switched both buttons off for the lesson. Only that of the taught booster
        // comes back here, after 0.33 seconds.
        StartRoutine(EnableSoon(ButtonOf(boosterType)));
        handler = tutorialHandler;
    }

    protected override void OnFirstFrame()
    {
        UpdateBoosterValues();
        doubleValueButton.Object.Active = IsBoosterUnlocked(BoosterType.DoubleValue);
        cubeMagnetButton.Object.Active = IsBoosterUnlocked(BoosterType.CubeMagnet);
        if (!IsLessonDue())
        {
            tutorialHandler.Terminate();
            return;
        }

        // Keeps the player from spending a booster before the lesson has begun.
        SetMagnetButton(false);
        SetDoubleValueButton(false);
        tutorialHandler.Prepare(uiManager);
    }

    /// <summary>
    /// With 3 in stock the label reads "3" and the marker is hidden; with 0 the label is blank and
    /// the marker shows.
    /// </summary>
    private static void ShowCount(int count, UiLabel countText, SceneObject emptyMarker)
    {
        countText.Text = count > 0 ? $"{count}" : "";
        emptyMarker.Active = count <= 0;
    }

    private static IEnumerator<Wait> EnableSoon(UiButton button)
    {
        yield return Wait.Seconds(TutorialButtonDelay);
        button.Interactable = true;
    }

    private UiButton ButtonOf(BoosterType boosterType) =>
        boosterType == BoosterType.CubeMagnet ? cubeMagnetButton : doubleValueButton;

    /// <summary>
    /// Leaves tutorialMode set, since the handler lives on until its tutorial is ended and
    /// OnTutorialEnd is called.
    /// </summary>
    private void LessonDone()
    {
        tutorialHandler.OnBoosterUsed();
        lessonDoneOnLevel = LevelNumber;
    }

    /// <summary>
    /// Called through the handler's EndActiveTutorial, just before the handler is destroyed.
    /// </summary>
    private void OnTutorialEnd()
    {
        SetDoubleValueButton(true);
        tutorialMode = false;
    }
}
