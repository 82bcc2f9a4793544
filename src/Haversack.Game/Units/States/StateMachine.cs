namespace Haversack.Game.Units;

public interface StateMachine<T>
    where T : class, IState
{
    T? CurrentState { get; }
    T? PreviousState { get; }

    /// <summary>A state that was ready while the current one could not be left.</summary>
    T? NextState { get; }

    bool TrySetState(T state);

    bool TrySetState(StateID stateId);

    void ForceSetState(T state);

    void ForceSetState(StateID stateId);

    void ForceStateButDontChangeState(StateID stateId);

    void ForceSetStateClick(T state);

    void ForceSetStateClick(StateID stateId);

    bool IsCanSetState(T state);

    bool IsCanSetStates(IEnumerable<T> states);

    void SetState(T state);

    void Tick();
}
