/*
 * Creates the objects that serve the whole run: player data, scene transitions, collectables,
 * levels, pets, customization, input events and music. Build is the one entry, and SplashScene
 * calls it before it builds anything else. Managers that need content get it in their
 * initializers, so it is in place when they are added.
 */
using Content.Levels;
using Content.Pets;
using Content.Sound;
using Content.Wardrobes;
using Customization;
using Gameplay.LevelBase.CollectableManagement;
using Managers;
using PetCollection;
using PlayerDataManagement;

namespace Content.Core;

/// <summary>What the first scene brings along for the whole run, each on an object of its own.</summary>
public static class PersistentManagers
{
    public static void Build()
    {
        new SceneObject("Player Data").Add(new PlayerDataManager());
        new SceneObject("Scene Transition").Add(new SceneTransitionManager { blocker = TransitionBlocker.Build() });
        new SceneObject("Collectable Data").Add(new CollectableDataManager());
        new SceneObject("Level Data").Add(LevelCatalog.CreateManager());
        new SceneObject("Pet Collection").Add(new PetCollectionManager { petCollectionDataObject = PetLibrary.All });
        new SceneObject("Customization").Add(new CustomizationManager { customizationDataObject = Wardrobe.All });
        BuildEventSystem();
        BuildMusic();
    }

    private static void BuildEventSystem()
    {
        var root = new SceneObject("Event System");
        // The inner Add runs first, so the event system, still disabled, is on the object before
        // its insurance is added.
        root.Add(new EventSystemSingletonInsurance { eventSystem = root.Add(new UiEventSystem { Enabled = false }) });
    }

    private static void BuildMusic()
    {
        var root = new SceneObject("Music");
        var theme = new SoundSource { Clip = Sounds.Theme, Loops = true, Volume = MusicManager.themeMusicVolumeLoud };
        root.Add(new MusicManager { themeMusicSource = root.Add(theme) });
    }
}
