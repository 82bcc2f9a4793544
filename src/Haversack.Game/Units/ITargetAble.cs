namespace Haversack.Game.Units;

/// <summary>Whatever can be aimed at and hurt.</summary>
public interface ITargetAble
{
    Node MyTransform { get; }

    /// <summary>Where shots aim.</summary>
    Node PosByBullets { get; }
    TeamId Team { get; set; }
    QXNumber CurrentHp { get; }

    /// <param name="damage">On the player's side, <see cref="QXNumber.NegativeOne"/> marks a dodged hit.</param>
    /// <param name="bypassShield">Goes straight to health.</param>
    /// <param name="isDmgFormShieldBoost">A hit that the hero's shield reflected.</param>
    /// <param name="isPoison">A tick of poison.</param>
    void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    );

    void OnFreeze(float duration) { }

    void OnSlow(float duration) { }

    void OnPoison(QXNumber dmg, float duration) { }

    bool IsDie();

    void Die();
}
