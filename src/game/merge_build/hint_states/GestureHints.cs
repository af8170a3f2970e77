namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>A hint that plays one ready-made gesture.</summary>
public abstract class GestureHint(GameplayHelpStateManager hints, Action handAnimation) : Hint(hints)
{
    /// <summary>The few words with which a refused cube is told what to do instead. Only the guide refuses, for Build.</summary>
    protected virtual string? Instead => null;

    public override void Start() => handAnimation();

    // The hand comes from the refused cube to its button, to lead the eye there, and says why.
    public override void OnDragRefused(Vec3 at)
    {
        base.OnDragRefused(at);
        Hints.BringHandFrom(at, Instead);
    }
}

/// <summary>Points at Build when that would finish the structure.</summary>
public sealed class CompletingBuild(GameplayHelpStateManager hints, Action handAnimation)
    : GestureHint(hints, handAnimation)
{
    public override Enum Type => StateType.CompletingBuild;
}

/// <summary>Points at Build when some cube fits; the tutorial also locks the board meanwhile.</summary>
public sealed class Build(GameplayHelpStateManager hints, Action handAnimation, Action? lockBoardDrag = null)
    : GestureHint(hints, handAnimation)
{
    public override Enum Type => StateType.Build;

    protected override string? Instead => "Tap BUILD first!";

    public override void Start()
    {
        base.Start();
        lockBoardDrag?.Invoke();
    }
}

/// <summary>Holds the add-cube button, and lasts until the pouring is over.</summary>
public sealed class AddCube(GameplayHelpStateManager hints, Action handAnimation, Action? addCubesForTutorial = null)
    : GestureHint(hints, handAnimation)
{
    public override Enum Type => StateType.AddCube;

    /// <summary>Fills the board. The hint never runs it: pressing the button is what the player is to learn.</summary>
    public Action? AddCubesForTutorial => addCubesForTutorial;

    public override void OnAddCubesStart() => Hints.HideHand();
}

/// <summary>Carries a cube that is too big for every slot to the bin.</summary>
public sealed class UselessCubeRecycle(GameplayHelpStateManager hints, Action handAnimation)
    : GestureHint(hints, handAnimation)
{
    public override Enum Type => StateType.UselessCubeRecycle;
}

/// <summary>Points at the next level when only more cubes will help.</summary>
public sealed class PlayLevel(GameplayHelpStateManager hints, Action handAnimation) : GestureHint(hints, handAnimation)
{
    public override Enum Type => StateType.PlayLevel;
}
