namespace Haversack.Game.Units;

/// <summary>What stands on the player's side and takes the enemies' blows: the hero and the barrier.</summary>
public interface IPlayerSide : ITargetAble
{
    /// <summary>Takes a blow that landed.</summary>
    /// <returns>The damage that the blow shows.</returns>
    QXNumber Absorb(QXNumber damage, bool bypassShield);

    void SpawnTextFly(string text, TextFlyType type);
}
