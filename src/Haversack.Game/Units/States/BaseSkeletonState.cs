namespace Haversack.Game.Units;

/// <summary>A state with a clip of its own.</summary>
public abstract class BaseSkeletonState(StateID stateId, string clip, StateID[] canEnterToStates)
    : BaseState(stateId, canEnterToStates)
{
    public string animName = clip;

    /// <summary>Clips that replace <see cref="animName"/> for enemies of some colours.</summary>
    public IReadOnlyDictionary<EnemyColorForElite, string>? animByColor;

    protected virtual string CurrentAnimName =>
        animByColor?.GetValueOrDefault(MyCharacter.EnemyColorForElite) ?? animName;
}
