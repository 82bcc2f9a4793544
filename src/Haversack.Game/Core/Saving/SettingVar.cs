namespace Haversack.Game.Core;

/// <summary>One saved value. It loads on the first read; every write saves it and raises the signal.</summary>
public abstract class SettingVar<T>(string key, T defaultValue, Func<string, T, T> load, Action<string, T> save)
    where T : struct
{
    public readonly Signal<T> onValueChange = new();

    protected T? v;

    /// <summary>A stored value that fails this counts as damaged.</summary>
    public Predicate<T>? IsSound { get; init; }

    public T Value
    {
        get => v ??= Load();
        set
        {
            v = value;
            save(key, value);
            onValueChange.Dispatch(value);
        }
    }

    public void Dispatch() => onValueChange.Dispatch(Value);

    public void UpdateWithoutDispatch(T value) => v = value;

    public virtual void AddValueWithoutDispatch(T value) => v = value;

    private T Load()
    {
        var stored = load(key, defaultValue);
        if (IsSound?.Invoke(stored) != false)
            return stored;
        LocalStorageUtils.KeepAside(key, "It is out of range.");
        return defaultValue;
    }
}

public sealed class BooleanVar(string key, bool defaultValue = false)
    : SettingVar<bool>(key, defaultValue, LocalStorageUtils.GetBoolean, LocalStorageUtils.SetBoolean);

public sealed class FloatVar(string key, float defaultValue = 0)
    : SettingVar<float>(key, defaultValue, LocalStorageUtils.GetFloat, LocalStorageUtils.SetFloat);

public sealed class IntVar(string key, int defaultValue = 0)
    : SettingVar<int>(key, defaultValue, LocalStorageUtils.GetInt, LocalStorageUtils.SetInt)
{
    public override void AddValueWithoutDispatch(int value) => v += value;
}

public sealed class LongVar(string key, long defaultValue = 0)
    : SettingVar<long>(key, defaultValue, LocalStorageUtils.GetLong, LocalStorageUtils.SetLong)
{
    public override void AddValueWithoutDispatch(long value) => v += value;
}

public sealed class QXNumberVar(string key, QXNumber defaultValue = default)
    : SettingVar<QXNumber>(key, defaultValue, LocalStorageUtils.GetQXNumber, LocalStorageUtils.SetQXNumber)
{
    public override void AddValueWithoutDispatch(QXNumber value) => v += value;

    /// <summary>Whether the balance covers the price. No balance covers a price below zero, which would add to it.</summary>
    public bool CanAfford(QXNumber price) => price >= QXNumber.Zero && Value >= price;

    /// <summary>Takes the price off the balance if the balance covers it.</summary>
    public bool TrySpend(QXNumber price)
    {
        if (!CanAfford(price))
            return false;
        Value -= price;
        return true;
    }
}
