namespace Haversack.Game.Units;

/// <summary>An enemy that comes underground, until its <see cref="MoveUnderState"/> brings it up.</summary>
public sealed class HiddenCharacter(EnemyBody body) : BaseCharacter(body)
{
    public override void OnCreateByCampaign(
        CharacterStatInfo statInfo,
        EnemyColorForElite enemyColorForElite,
        float scale = 1
    )
    {
        base.OnCreateByCampaign(statInfo, enemyColorForElite, scale);
        IsHidden = true;
    }
}
