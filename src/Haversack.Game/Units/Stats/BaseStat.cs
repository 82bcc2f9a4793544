namespace Haversack.Game.Units;

public sealed class BaseStat
{
    public required CharacterStatType statType;

    /// <summary>The starting value, and for health the maximum.</summary>
    public QXNumber initValue;
    public QXNumber currentValue;

    public bool IsEmpty => currentValue.currentValue <= 0;

    public BaseStat Clone() => (BaseStat)MemberwiseClone();

    public void Init() => currentValue = initValue;

    /// <summary>Starts afresh from a new initial value.</summary>
    public void Init(QXNumber value) => currentValue = initValue = value;

    public void Scale(float factor) => Init(initValue * factor);
}
