/*
 * Shortens large amounts for display, maps ranges and computes Fibonacci numbers, all without
 * changing any state. Only the decimal separator depends on the current culture.
 */
using System.Globalization;

namespace Vantor.Helpers;

public static class MathHelper
{
    private const int DigitsPerLetter = 3;

    /// <summary>
    /// One entry for each group of three digits. A ulong has at most 20 digits, which gives index
    /// 6, so the lookup stays inside the array.
    /// </summary>
    public static readonly string[] EndLetters = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Un", "Du"];

    /// <summary>The short text of an amount, such as 1.23K. Digits that do not fit are dropped, never rounded up.</summary>
    public static string ConvertToEngineeringNotation(ulong value, int significantNumbers, int decimalCount)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= significantNumbers) return digits;
        // One to three digits stand before the separator. For 1234567 with 4 significant digits
        // and 2 decimals, whole is 1, decimals is 2 and the suffix index is 2, which gives 1.23M
        // with a point as separator.
        int whole = (digits.Length - 1) % DigitsPerLetter + 1;
        int decimals = Math.Max(0, Math.Min(significantNumbers - whole, decimalCount));
        // Trailing zeros go, and the separator with them if nothing is left, so 1000000 becomes
        // 1M.
        var fraction = digits.AsSpan(whole, decimals).TrimEnd('0');
        string separator = fraction.IsEmpty ? "" : ApplicationManager.currentCulture.NumberFormat.NumberDecimalSeparator;
        return string.Concat(digits.AsSpan(0, whole), separator, fraction, EndLetters[(digits.Length - 1) / DigitsPerLetter]);
    }

    /// <summary>Not clamped.</summary>
    public static float MapBetween(float value, float valueMin, float valueMax, float resultMin, float resultMax) =>
        resultMax + (value - valueMax) * (resultMax - resultMin) / (valueMax - valueMin);

    /// <summary>1, 1, 2, 3, 5 and so on, counted from 0.</summary>
    public static ulong Fibonnaci(int n)
    {
        if (n < 0) return 0;
        ulong previous = 0, current = 1;
        // The largest n whose result fits a ulong is 92.
        for (int i = 0; i < n; i++) (previous, current) = (current, previous + current);
        return current;
    }
}
