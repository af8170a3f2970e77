namespace Platform.Scenes;

/// <summary>A component that wants to know when the player leaves the game or comes back to it.</summary>
public interface IApplicationListener
{
    void OnPauseChanged(bool isPaused);

    void OnFocusChanged(bool hasFocus);

    void OnQuit();
}
