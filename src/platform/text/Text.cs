using System.Globalization;

namespace Drovanthe.Platform;

/// <summary>
/// Something to show. A plain string converts to a text that stands as it is; one made by <see cref="Localisation.T"/>
/// is translated each time it is read, so it follows the language and may be kept in a static table.
/// </summary>
public readonly struct Text : IEquatable<Text>
{
    private readonly string? source;
    private readonly object[]? arguments;

    internal Text(string source, object[]? arguments) => (this.source, this.arguments) = (source, arguments);

    /// <summary>The wording in the code, which is the same in every language.</summary>
    public string Source => source ?? "";

    public bool IsEmpty => string.IsNullOrEmpty(source);

    public static implicit operator Text(string text) => new(text, null);

    public static bool operator ==(Text left, Text right) => left.Equals(right);

    public static bool operator !=(Text left, Text right) => !left.Equals(right);

    public bool Equals(Text other) => ToString() == other.ToString();

    public override bool Equals(object? obj) => obj is Text other && Equals(other);

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => (source, arguments) switch
    {
        (null, _) => "",
        (_, null) => source,
        (_, []) => Localisation.Translate(source),
        _ => string.Format(CultureInfo.InvariantCulture, Localisation.Translate(source), arguments),
    };
}
