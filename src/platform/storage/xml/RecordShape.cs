using System.Reflection;
using System.Xml;

namespace Drovanthe.Platform;

/// <summary>
/// How a type looks in XML: a plain value is text, a list has an element for each item, and a record one for each public
/// field. It is worked out by reflection alone, since generating code would make the first save of a run slow.
/// </summary>
internal sealed class RecordShape
{
    private static readonly Dictionary<Type, RecordShape> Known = [];

    private RecordShape(Type type)
    {
        // Entered first, because records may contain each other.
        Known[type] = this;
        (Type, Tag) = (type, new(type == typeof(string) ? "string" : type.Name));
        Value = ValueFormOf(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            Item = Of(type.GenericTypeArguments[0]);
        else if (Value is null)
            Fields = [.. type.GetFields().OrderBy(info => info.MetadataToken).Select(info => new Field(info))];
        FieldsByName = Fields.ToDictionary(each => each.Tag.Name);
    }

    public Type Type { get; }

    /// <summary>Its element as the root or as an item of a list.</summary>
    public Tags Tag { get; }

    /// <summary>Set for a plain value.</summary>
    public ValueForm? Value { get; }

    /// <summary>Set for a list.</summary>
    public RecordShape? Item { get; }

    /// <summary>A record's fields, in the order of their declaration.</summary>
    public Field[] Fields { get; } = [];

    public Dictionary<string, Field> FieldsByName { get; }

    public static RecordShape Of(Type type) => Known.GetValueOrDefault(type) ?? new(type);

    private static ValueForm? ValueFormOf(Type type) =>
        type == typeof(string) ? new(value => (string)value, text => text)
        : type == typeof(int) ? new(value => XmlConvert.ToString((int)value), text => XmlConvert.ToInt32(text))
        : type == typeof(bool) ? new(value => XmlConvert.ToString((bool)value), text => XmlConvert.ToBoolean(text))
        : type == typeof(float) ? new(value => XmlConvert.ToString((float)value), text => XmlConvert.ToSingle(text))
        : type.IsEnum ? MemberNames(type)
        : null;

    /// <summary>Only names are read, where the library would take any number too.</summary>
    private static ValueForm MemberNames(Type type)
    {
        Dictionary<string, object> members = Enum.GetValues(type).Cast<object>().ToDictionary(member => $"{member}");
        return new(
            value => value.ToString()!,
            text => members.TryGetValue(text, out object? member) ? member : throw new FormatException($"Unknown '{text}'."));
    }

    public sealed record ValueForm(Func<object, string> Format, Func<string, object> Parse);

    /// <summary>The tags of an element, put together once.</summary>
    public sealed record Tags(string Name)
    {
        public string Open { get; init; } = $"<{Name}>";
        public string Close { get; } = $"</{Name}>";
        public string Empty { get; } = $"<{Name} />";
    }

    public sealed class Field(FieldInfo info)
    {
        public FieldInfo Info { get; } = info;
        public Tags Tag { get; } = new(info.Name);
        public RecordShape Shape { get; } = Of(info.FieldType);

        /// <summary>The list that a record holds here; null when it has none, or the field is no list.</summary>
        public object? ListOf(object record) => Shape.Item is null ? null : Info.GetValue(record);
    }
}
