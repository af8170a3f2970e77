/*
 * Decides on its first frame whether the toy's hint belongs to the player's current level, and
 * destroys its own object if not. Otherwise it ties the hints to the toy's OnInteract event.
 */
using Collection.GameData;
using Gameplay.Toys;
using PlayerDataManagement;

namespace Gameplay.Tutorials;

/// <summary>The hint beside a toy, shown only on the level that introduces it.</summary>
public sealed class ToyTutorial : Component
{
    public required IToy? toy;
    public required CollectionItemDataObject data;
    public required SceneObject tutorial;

    /// <summary>The jetpack's second hint, shown once it has been taken.</summary>
    public SceneObject? tutorial2;

    public void StartTutorial() => tutorial.Active = true;

    public void StartTutorialAnimated()
    {
        // The first hint goes before the second pops in, so the two are not shown together.
        EndTutorial();
        if (tutorial2 is not null)
            HintAnimation.PopIn(tutorial2.Transform);
    }

    public void EndTutorial() => tutorial.Active = false;

    public void Terminate() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        if (data.ActivationLevel == PlayerDataManager.PlayerData.LevelNumber)
            Initialize();
        else
            Terminate();
    }

    private void Initialize()
    {
        // A null toy or one of another kind matches no case, and its hint stays as it was.
        switch (toy)
        {
            case Jetpack jetpack:
                tutorial2?.Active = false;
                jetpack.OnInteract += StartTutorialAnimated;
                break;
            // Worn toys show their hint at once and drop it when taken.
            case WornToy worn and (Spring or Wheels or Wings):
                StartTutorial();
                worn.OnInteract += EndTutorial;
                break;
        }
    }
}
