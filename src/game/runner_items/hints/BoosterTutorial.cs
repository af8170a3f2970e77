using Gameplay.Boosters;

namespace Gameplay.Tutorials;

/// <summary>Starts and ends a booster's first-use tutorial at two points of the track.</summary>
public sealed class BoosterTutorial : Component
{
    public required SceneTransform focusObject;
    public required BoosterType boosterType;

    private BoosterTutorialHandler? boosterTutorialHandler;

    public void StartTutorial()
    {
        if (BoosterManager.IsLessonDue())
            BoosterManager.Instance.StartTutorial(boosterType, out boosterTutorialHandler, focusObject.Position);
    }

    public void EndTutorial()
    {
        if (boosterTutorialHandler.Exists())
            boosterTutorialHandler.EndActiveTutorial();
    }
}
