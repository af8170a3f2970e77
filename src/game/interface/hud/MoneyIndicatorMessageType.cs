namespace HUD.Core;

/// <summary>What a coin change message is shown against, which picks its colour.</summary>
public enum MoneyIndicatorMessageType
{
    MergeLayer,
    UIPanel,
}
