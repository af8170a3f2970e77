/*
 * Base for states that a StateMachine starts on entry and ends on leaving, through two overridable
 * hooks that do nothing by default.
 */
namespace StateManagment;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public abstract class State(StateMachine stateMachine)
{
    protected readonly StateMachine stateMachine = stateMachine;

    public abstract Enum Type { get; }

    public virtual void Start()
    {
    }

    public virtual void End()
    {
    }
}
