namespace Desktop.Windowing;

/// <summary>A reason why the game cannot run on this computer, in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
