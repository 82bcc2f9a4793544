/*
 * Keeps the states in a sorted list and switches between them on two paths. AddState calls come
 * first, then OnCreate hands each state its character and rig and forces Idle. After that, Tick
 * offers states through TrySetState, which obeys the transition lists and the CanExitState and
 * CanEnterState flags, while the Force methods skip the transition lists. CurrentState changes
 * only in SetState.
 */
namespace Haversack.Game.Units;

/// <summary>Drives an enemy. It sits on the root of the enemy's figure, which creation scales.</summary>
public sealed class BaseCharacterStateMachine : Component, StateMachine<BaseState>
{
    private readonly List<BaseState> _heroStates = [];

    public BaseState? CurrentState { get; private set; }
    public BaseState? PreviousState { get; private set; }
    public BaseState? NextState { get; private set; }

    /// <summary>Puts a state on the machine's node, and after all others of its id.</summary>
    public void AddState(BaseState state) =>
        _heroStates.Insert(_heroStates.FindLastIndex(other => other.StateID <= state.StateID) + 1, Node.Add(state));

    public void OnCreate(BaseCharacter character, Rig animator)
    {
        // A state added after this loop has no character or rig.
        foreach (var state in _heroStates)
            state.OnCreate(character, animator);
        // The first state must be forced: while CurrentState is null,
        // CheckCurrentStateCanEnterToState is false for every id.
        ForceSetState(StateID.Idle);
    }

    /// <summary>Every state ticks, current or not, and is then offered.</summary>
    public void Tick()
    {
        foreach (var state in _heroStates)
        {
            state.Tick();
            if (state.isExecutedByFsm)
                TrySetState(state);
        }
    }

    public BaseState? GetState(StateID id)
    {
        foreach (var state in _heroStates)
            if (state.StateID == id)
                return state;
        return null;
    }

    public bool TrySetState(BaseState state)
    {
        if (IsCanSetState(state))
        {
            SetState(state);
            return true;
        }
        // Reached with a permitted, ready state only when the current one cannot be left. A later
        // candidate overwrites an earlier one.
        if (CheckCurrentStateCanEnterToState(state.StateID) && state.CanEnterState)
            NextState = state;
        return false;
    }

    public bool TrySetState(StateID stateId) => GetState(stateId) is { } state && TrySetState(state);

    public bool IsCanSetState(BaseState state) =>
        CheckCurrentStateCanEnterToState(state.StateID) && CurrentState!.CanExitState && state.CanEnterState;

    /// <summary>
    /// Does not consult the transition list, only that the id differs from the current one.
    /// </summary>
    public bool IsCanSetStates(IEnumerable<BaseState> states) =>
        CurrentState is { CanExitState: true } current
        && states.Any(state => state.StateID != current.StateID && state.CanEnterState);

    public void SetState(BaseState state)
    {
        // The old state cleans up before the new one enters, so re-entering the same state resets
        // its flags first. OnExitState is not called here.
        CurrentState?.OnDefaultState();
        (PreviousState, CurrentState, NextState) = (CurrentState, state, null);
        state.OnEnterState();
    }

    public void ForceSetState(BaseState state) => SetState(state);

    public void ForceSetState(StateID stateId)
    {
        if (GetState(stateId) is { } state)
            SetState(state);
    }

    public void ForceStateButDontChangeState(StateID stateId) => GetState(stateId)?.OnEnterState();

    public void ForceSetStateClick(BaseState state)
    {
        if (state.CanExitState)
            SetState(state);
    }

    public void ForceSetStateClick(StateID stateId)
    {
        if (GetState(stateId) is { } state)
            ForceSetStateClick(state);
    }

    private bool CheckCurrentStateCanEnterToState(StateID id) => CurrentState?.LeadsTo(id) == true;
}
