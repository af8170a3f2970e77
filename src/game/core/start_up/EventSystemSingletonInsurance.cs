namespace Managers;

/// <summary>Keeps exactly one interface event system alive across scene loads.</summary>
public sealed class EventSystemSingletonInsurance : Component
{
    public required UiEventSystem eventSystem;

    protected override void OnCreate()
    {
        if (UiEventSystem.Current is { } current && current != eventSystem)
        {
            eventSystem.Object.Destroy();
            return;
        }

        eventSystem.Enabled = true;
        eventSystem.Object.KeepAcrossScenes();
    }
}
