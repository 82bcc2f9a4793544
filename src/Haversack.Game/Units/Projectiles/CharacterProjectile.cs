namespace Haversack.Game.Units;

/// <summary>An enemy's shot. It hits its one target, and is harmless once the shooter is dead.</summary>
public class CharacterProjectile : BaseProjectile
{
    /// <summary>When set, it replaces the share of the shooter's damage that the shot was fired with.</summary>
    public float? damagePercent;

    private BaseCharacter _myCharacter = null!;
    private float _damagePercent;

    public CharacterProjectile Init(BaseCharacter myCharacter, float share)
    {
        Init(data);
        (_myCharacter, _damagePercent) = (myCharacter, share);
        return this;
    }

    protected override void OnCollisionCharacter()
    {
        if (!_myCharacter.IsDie())
            BattleUtils.MakeDamage(_myCharacter, TargetCharacter, damagePercent ?? _damagePercent);
    }
}
