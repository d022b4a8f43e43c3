using System.Globalization;

namespace Drovanthe.Game;

/// <summary>Numbers as the read-outs show them: 1.234.567.</summary>
public static class ExtensionMethod
{
    private static readonly NumberFormatInfo Dotted = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>Groups the 32-bit number that a text holds. Any other text gives the empty text.</summary>
    public static string formatStringWithDot(this string? stringToFormat) =>
        int.TryParse(stringToFormat, CultureInfo.InvariantCulture, out int value) ? value.Grouped() : "";

    public static string formatStringWithDot(this int intToFormat) => intToFormat.Grouped();

    public static string Grouped(this long value) => value.ToString("N0", Dotted);

    public static string Grouped(this int value) => ((long)value).Grouped();

    /// <summary>
    /// "1234567": the digits without grouping, for the few figures that are always written so, such as a lot of grain on
    /// offer or a count of ships when the army shop opens. Their labels are marked to keep that form.
    /// </summary>
    public static string Plain(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"$ 1.234.567".</summary>
    public static string AsMoney(this long value) => "$ " + value.Grouped();

    public static string AsMoney(this int value) => ((long)value).AsMoney();

    /// <summary>"% 12", the way every read-out of the game writes a percentage.</summary>
    public static string AsPercent(this int value) => "% " + value.Grouped();

    /// <summary>"+% 12": a percentage gained.</summary>
    public static string AsPercentRise(this int value) => "+" + value.AsPercent();

    /// <summary>"−% 12": a percentage lost.</summary>
    public static string AsPercentCut(this int value) => "−" + value.AsPercent();
}
