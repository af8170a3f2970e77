namespace StateManagment;

/// <summary>Holds a current state and remembers the one before it.</summary>
public abstract class StateMachine : Component
{
    public State? State { get; protected set; }

    public State? PreviousState { get; private set; }

    public virtual void ChangeState(State state)
    {
        State?.End();
        (PreviousState, State) = (State, state);
        state.Start();
    }
}
