using System.Globalization;
using System.Text.RegularExpressions;

public static partial class TextUtils
{
    private static readonly Regex DigitRuns = new("([0-9]+)", RegexOptions.Compiled);

    public static int CompareNaturalAscending(string? a, string? b) => CompareNaturalAscending(a, b, StringComparison.OrdinalIgnoreCase);
    public static int CompareNaturalAscendingCaseInsensitive(string? a, string? b) => CompareNaturalAscending(a, b, StringComparison.OrdinalIgnoreCase);
    public static int CompareNaturalAscendingCaseSensitive(string? a, string? b) => CompareNaturalAscending(a, b, StringComparison.Ordinal);

    /// <summary>
    /// Orders texts with their digit runs compared as numbers (file2 before file10); null sorts last.
    /// Only the sign of the result means anything.
    /// </summary>
    public static int CompareNaturalAscending(string? a, string? b, StringComparison stringComparision)
    {
        if (a is null) return b is null ? 0 : 1;
        if (b is null) return -1;
        // Pieces alternate text and digit runs, starting and ending with text, so they pair up by kind.
        var left = DigitRuns.Split(a);
        var right = DigitRuns.Split(b);
        for (var i = 0; i < Math.Min(left.Length, right.Length); i++)
        {
            var leftIsNumber = int.TryParse(left[i], NumberStyles.None, CultureInfo.InvariantCulture, out var leftNumber);
            var rightIsNumber = int.TryParse(right[i], NumberStyles.None, CultureInfo.InvariantCulture, out var rightNumber);
            if (leftIsNumber && rightIsNumber)
            {
                if (leftNumber != rightNumber) return leftNumber < rightNumber ? -1 : 1;
            }
            else if (leftIsNumber || rightIsNumber)
            {
                return leftIsNumber ? -1 : 1;
            }
            else
            {
                var order = string.Compare(left[i], right[i], stringComparision);
                if (order != 0) return order;
            }
        }
        return left.Length.CompareTo(right.Length);
    }
}
