namespace Haversack.Game.Units;

/// <param name="stateId">What kind of state it is.</param>
/// <param name="canEnterToStates">What the machine may switch to from here. Death and boss phases are only ever forced.</param>
public abstract class BaseState(StateID stateId, StateID[] canEnterToStates) : Component, IState
{
    /// <summary>When false, the state is entered only by force.</summary>
    public bool isExecutedByFsm = true;

    protected bool canExitState = true;

    public StateID StateID => stateId;
    public abstract bool CanEnterState { get; }
    public virtual bool CanExitState => canExitState;

    protected BaseCharacter MyCharacter { get; private set; } = null!;
    protected Rig SkeletonAnim { get; private set; } = null!;

    public bool LeadsTo(StateID id) => canEnterToStates.Contains(id);

    public void OnCreate(BaseCharacter c, Rig ani) => (MyCharacter, SkeletonAnim) = (c, ani);

    public virtual void OnEnterState() => RunState();

    public virtual void OnExitState() { }

    public virtual void OnDefaultState() { }

    public virtual void Tick() { }

    protected abstract void RunState();
}
