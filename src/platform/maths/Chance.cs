namespace Platform.Maths;

/// <summary>The running game's two sources of chance, apart so that what is drawn never changes a run.</summary>
public static class Chance
{
    /// <summary>For everything that can change the course of the game.</summary>
    public static Dice Rules => Engine.Current.RuleDice;

    /// <summary>For looks alone: particles, wobbles, scatter.</summary>
    public static Dice Effects => Engine.Current.EffectDice;
}
