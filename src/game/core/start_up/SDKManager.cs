namespace Managers;

/// <summary>Starts the publisher's services, and the game once they are ready.</summary>
public sealed class SDKManager : Component
{
    public required SplashScreenManager splashScreenManager;

    /// <param name="structureNumber">Counted from 1, over all areas.</param>
    public static void LogStructureStartEvent(long structureNumber) =>
        Analytics.Send(Progression.Start, NameOf(structureNumber));

    /// <param name="structureNumber">Counted from 1, over all areas.</param>
    public static void LogStructureCompleteEvent(long structureNumber) =>
        Analytics.Send(Progression.Complete, NameOf(structureNumber));

    protected override void OnCreate()
    {
        Publisher.Ready += OnVelmoraKitReady;
        Publisher.Initialize();
    }

    private static string NameOf(long structureNumber) => $"structure_{structureNumber:D3}";

    private void OnVelmoraKitReady()
    {
        RVManager.Initialize();
        splashScreenManager.LoadGame();
    }
}
