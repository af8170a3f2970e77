namespace Customization.DataManagement.Data;

/// <summary>The toppers that the player owns, and the one worn.</summary>
public sealed class CustomizationData
{
    /// <summary>Bit i is set when topper i is owned.</summary>
    public int UnlockedToppers { get; set; } = 1;

    public int SelectedTopperIndex { get; set; }
}
