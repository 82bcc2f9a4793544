namespace Haversack.Game.Units;

public interface IState
{
    StateID StateID { get; }
    bool CanEnterState { get; }
    bool CanExitState { get; }

    void OnEnterState();

    /// <summary>The state has done its work and may be left.</summary>
    void OnExitState();

    /// <summary>The machine is leaving the state, finished or not.</summary>
    void OnDefaultState();
}
