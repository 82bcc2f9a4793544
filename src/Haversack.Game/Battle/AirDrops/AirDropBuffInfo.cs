/*
 * Describes one offer and carries out its effect on the battle. CanAddToPullCAnShow decides
 * whether it may be drawn, Claim grants it, and RemoveModifier undoes its stat change and makes it
 * available again. All three share PlayerAirDropBuffInfo, which remembers what has been granted so
 * far.
 */
namespace Haversack.Game.Battle;

/// <summary>One thing that an air drop can offer.</summary>
public sealed class AirDropBuffInfo
{
    public required AirDropBuffType airDropBuffType;
    public StatInfoType statBuff = StatInfoType.None;
    public required int waveAppear;
    public float coefficientValue;

    /// <summary>It can be claimed once in a battle, and is described in words.</summary>
    public bool isdDisposable;
    public required string nameAirDropBuff;
    public required Picture iconAirDropBuffType;

    /// <summary>The card takes this rarity's colour.</summary>
    public required RarityType bgAirDropBuffType;
    public string description = "";

    public PlayerAirDropBuffInfo PlayerAirDropBuffInfo { get; } = new();
    public bool IsActive => PlayerAirDropBuffInfo.isActive;

    /// <summary>
    /// Grows with the wave: a coefficient of 0.02 gives 0.1 in wave 5 and 0.14 in wave 7. Attack
    /// range stays flat.
    /// </summary>
    public float CurrentValueAdd(int wave) =>
        airDropBuffType == AirDropBuffType.AttackRange ? coefficientValue : coefficientValue * wave;

    public bool CanAddToPullCAnShow(int wave) =>
        wave >= waveAppear
        && !PlayerAirDropBuffInfo.isdDisposable
        && airDropBuffType switch
        {
            // The refill comes only to a hero who needs it.
            AirDropBuffType.RegenFullHp => false,
            AirDropBuffType.FreeSlot => GameController.Ins.mainBagInGame is { IsFullBag: false },
            _ => true,
        };

    public void Claim(int wave)
    {
        // The amount depends on the wave, so each one is added to the record; claims of 0.1 and
        // 0.14 are later removed as 0.24.
        var value = CurrentValueAdd(wave);
        (PlayerAirDropBuffInfo.isdDisposable, PlayerAirDropBuffInfo.isActive) = (isdDisposable, true);
        if (statBuff != StatInfoType.None)
        {
            TotalStatInfo.Ins.AddModifier(statBuff, value);
            PlayerAirDropBuffInfo.AddStat(value);
        }
        // Types without a case here work through their stat modifier alone.
        switch (airDropBuffType)
        {
            case AirDropBuffType.Coin:
                Wallet.EarnGold(value, "air_drop_buff");
                break;
            case AirDropBuffType.RegenFullHp:
                GameSignal.Battle.OnRegenFullHp.Dispatch();
                break;
            case AirDropBuffType.FreeSlot:
                GameSignal.Battle.OnExtraBagFormBuffShop.Dispatch();
                break;
            case AirDropBuffType.Hp:
                GameSignal.Battle.OnBuffMaxHp.Dispatch();
                break;
        }
    }

    /// <summary>
    /// The stat must be lowered before the record is reset, because the reset wipes the amount to
    /// take away.
    /// </summary>
    public void RemoveModifier()
    {
        if (statBuff != StatInfoType.None)
            TotalStatInfo.Ins.RemoveModifier(statBuff, PlayerAirDropBuffInfo.totalStatAdded);
        PlayerAirDropBuffInfo.ResetValue();
    }
}
