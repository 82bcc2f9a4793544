using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haversack.Game.Core;

/// <summary>A quantity that may outgrow a float: <c>currentValue × 1000^hsIndex</c>.</summary>
/// <remarks>
/// A saved number is brought into normal form as it is read. One that has none within range does not read, and so
/// counts as damaged.
/// </remarks>
public struct QXNumber : IComparable<QXNumber>, IJsonOnDeserialized
{
    private const int Step = 1000;
    private const string Letters = "KMBabcdefghiklmnopqrstuvwxyz";
    private const int MaxExponent = 168;
    private const float MaxMantissa = 999.99f;

    private static readonly string[] Suffixes = [.. Letters.Select(c => $"{c}"), .. Letters.Select(c => $"A{c}")];

    public float currentValue;
    public int hsIndex;

    public QXNumber(float value) => this = Normalised(value, 0);

    public QXNumber(double value) => this = Normalised(value, 0);

    /// <summary>Takes both parts as they are, without normalising.</summary>
    public QXNumber(float mantissa, int exponent) => (currentValue, hsIndex) = (mantissa, exponent);

    public static QXNumber Zero => default;
    public static QXNumber One => new(1, 0);

    /// <summary>As damage, this marks a hit that was dodged.</summary>
    public static QXNumber NegativeOne => new(-1, 0);

    /// <summary>Like <see cref="ToString"/>, but keeps two decimals below 1000.</summary>
    public readonly string ToStr => FormatString();

    public static implicit operator QXNumber(float value) => new(value);

    public static QXNumber operator +(QXNumber a, QXNumber b)
    {
        var exponent = Math.Max(a.hsIndex, b.hsIndex);
        return Normalised(a.MantissaAt(exponent) + b.MantissaAt(exponent), exponent);
    }

    public static QXNumber operator -(QXNumber a, QXNumber b) => a + -b;

    public static QXNumber operator -(QXNumber a) => new(-a.currentValue, a.hsIndex);

    public static QXNumber operator *(QXNumber a, float factor) => Normalised(a.Mantissa() * factor, a.hsIndex);

    public static QXNumber operator *(QXNumber a, QXNumber b) =>
        Normalised(a.Mantissa() * b.Mantissa(), a.hsIndex + b.hsIndex);

    public static QXNumber operator /(QXNumber a, float divisor) => Normalised(a.Mantissa() / divisor, a.hsIndex);

    public static float operator /(QXNumber a, QXNumber b) =>
        (float)(a.Mantissa() / b.Mantissa() * Math.Pow(Step, a.hsIndex - b.hsIndex));

    public static bool operator <(QXNumber a, QXNumber b) => (a - b).currentValue < 0;

    public static bool operator <=(QXNumber a, QXNumber b) => (a - b).currentValue <= 0;

    public static bool operator >(QXNumber a, QXNumber b) => b < a;

    public static bool operator >=(QXNumber a, QXNumber b) => b <= a;

    public static QXNumber Min(QXNumber a, QXNumber b) => a <= b ? a : b;

    public static QXNumber Max(QXNumber a, QXNumber b) => a >= b ? a : b;

    public static QXNumber Pow(QXNumber number, float power)
    {
        var result = One;
        for (var i = 1; i <= power; i++)
            result *= number;
        var fraction = power % 1;
        return result * (MathF.Pow(number.currentValue, fraction) * MathF.Pow(Step, fraction * number.hsIndex));
    }

    /// <summary>Orders by exponent, then mantissa: right for sorting amounts that are not negative.</summary>
    public readonly int CompareTo(QXNumber other) =>
        hsIndex != other.hsIndex ? hsIndex.CompareTo(other.hsIndex) : currentValue.CompareTo(other.currentValue);

    public readonly float ToFloat() => (float)MantissaAt(0);

    public override readonly string ToString() => FormatStringWithInteger();

    public readonly string FormatStringWithInteger() =>
        hsIndex <= 0 ? ((int)currentValue).ToString(CultureInfo.CurrentCulture) : FormatString();

    public readonly string FormatString() =>
        GetValueWith2NumberAfterDot() + (hsIndex <= 0 ? "" : Suffixes[(hsIndex - 1) % Suffixes.Length]);

    // Adding zero turns a negative zero into a plain one.
    public readonly string GetValueWith2NumberAfterDot() =>
        (Math.Round((double)currentValue, 2) + 0.0).ToString(CultureInfo.CurrentCulture);

    // The decimal that the float stands for. 1.3f is really 1.29999995, which would make 1300 - 1000 come to 299.
    private readonly double Mantissa()
    {
        if (MathF.Abs(currentValue) is not (>= 1 and < Step))
            return currentValue;
        var sevenDigits = (double)(decimal)currentValue;
        return (float)sevenDigits == currentValue ? sevenDigits : currentValue;
    }

    private readonly double MantissaAt(int exponent) =>
        exponent == hsIndex ? Mantissa() : Mantissa() * Math.Pow(Step, hsIndex - exponent);

    /// <summary>Brings a number made elsewhere, such as a saved one, into normal form.</summary>
    /// <returns>Whether it has one: a finite mantissa and an exponent from 0 to the largest that prints.</returns>
    public static bool TryNormalise(QXNumber number, out QXNumber normal)
    {
        var (mantissa, exponent) = Shifted(number.Mantissa(), number.hsIndex);
        normal = Rounded(mantissa, exponent);
        return double.IsFinite(mantissa) && exponent is >= 0 and <= MaxExponent;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!TryNormalise(this, out var normal))
            throw new JsonException($"The number ({currentValue}, {hsIndex}) is out of range.");
        this = normal;
    }

    private static QXNumber Normalised(double mantissa, int exponent)
    {
        (mantissa, exponent) = Shifted(mantissa, exponent);

        // Infinity saturates, so that it can still be compared, printed and saved.
        if (exponent > MaxExponent)
            return new(MathF.CopySign(MaxMantissa, (float)mantissa), MaxExponent);
        return Rounded(mantissa, exponent);
    }

    private static (double Mantissa, int Exponent) Shifted(double mantissa, int exponent)
    {
        // Zero is zero at any exponent, and stepping a huge exponent down one power at a time takes seconds.
        if (mantissa == 0)
            return (0, 0);
        for (; exponent > 0 && MathF.Abs((float)mantissa) < 1; exponent--)
            mantissa *= Step;
        for (; exponent <= MaxExponent && MathF.Abs((float)mantissa) >= Step; exponent++)
            mantissa /= Step;
        return (mantissa, exponent);
    }

    private static QXNumber Rounded(double mantissa, int exponent) =>
        new((float)(Math.Abs(mantissa) < 1 ? Math.Round(mantissa, 9) : mantissa), exponent);
}
