using System.Globalization;
using System.Text.RegularExpressions;

namespace Drovanthe.Platform;

/// <summary>The size and weight of a text.</summary>
public readonly partial record struct TextStyle(float Size, bool Bold = false)
{
    private const string Ellipsis = "…";

    public static readonly TextStyle Caption = new(12);
    public static readonly TextStyle Body = new(14);
    public static readonly TextStyle Strong = new(14, Bold: true);
    public static readonly TextStyle Heading = new(18, Bold: true);
    public static readonly TextStyle Title = new(22, Bold: true);

    public Font Font => Bold ? Font.SemiBold : Font.Regular;

    public float LineHeight => MathF.Round(Size * 1.4f);

    public float WidthOf(ReadOnlySpan<char> text) => Font.WidthOf(text, Size);

    /// <summary>The line, cut off with an ellipsis if it is wider than <paramref name="width"/>.</summary>
    public string Shorten(string line, float width)
    {
        if (WidthOf(line) <= width)
            return line;
        int length = line.Length;
        while (length > 0
            && (char.IsHighSurrogate(line[length - 1]) || WidthOf(line.AsSpan(0, length)) + WidthOf(Ellipsis) > width))
            length--;
        return line[..length].TrimEnd() + Ellipsis;
    }

    /// <summary>Cuts a line between letters into pieces that fit <paramref name="width"/>.</summary>
    public IEnumerable<string> Chop(string line, float width)
    {
        int start = 0, end = 0;
        foreach (int next in StringInfo.ParseCombiningCharacters(line).Append(line.Length))
        {
            if (end > start && WidthOf(line.AsSpan(start, next - start)) > width)
            {
                yield return line[start..end];
                start = end;
            }

            end = next;
        }

        yield return line[start..];
    }

    /// <summary>Breaks a paragraph at blanks into lines that fit <paramref name="width"/>.</summary>
    public IEnumerable<string> Wrap(string paragraph, float width)
    {
        string line = "";
        foreach (string word in Blank().Split(paragraph))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && WidthOf(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }

    /// <summary>A blank at which a line may end. A dollar sign stays with its amount.</summary>
    [GeneratedRegex(@"(?<!\$) ")]
    private static partial Regex Blank();
}
