using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace Drovanthe.Platform;

/// <summary>Writes a tree of plain data classes as XML. A field that is null is left out.</summary>
public sealed class RecordWriter
{
    private const string Declaration = """<?xml version="1.0" encoding="utf-8"?>""";

    private const string Namespaces =
        "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    /// <summary>A line break with the indentation of each depth.</summary>
    private static readonly string[] Breaks = [.. Enumerable.Range(0, 16).Select(depth => "\n" + new string('\t', depth))];

    private readonly StringBuilder xml = new(Declaration);

    private RecordWriter()
    {
    }

    public static string Write<TRecord>(TRecord record) where TRecord : class
    {
        RecordWriter writer = new();
        RecordShape shape = RecordShape.Of(typeof(TRecord));
        writer.WriteElement(shape.Tag with { Open = $"<{shape.Tag.Name} {Namespaces}>" }, shape, record, depth: 0);
        return writer.xml.ToString();
    }

    private static string Escaped(string text) => text.AsSpan().ContainsAny("&<>\r")
        ? text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\r", "&#xD;")
        : text;

    // A large tree is written before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteElement(RecordShape.Tags tag, RecordShape shape, object value, int depth)
    {
        string lineBreak = Breaks[Math.Min(depth, Breaks.Length - 1)];
        xml.Append(lineBreak);
        if (value is "" || (shape.Item is not null && ((IList)value).Count == 0))
        {
            xml.Append(tag.Empty);
            return;
        }

        xml.Append(tag.Open);
        if (shape.Value is { } form)
        {
            xml.Append(value is string text ? Escaped(text) : form.Format(value)).Append(tag.Close);
            return;
        }

        if (shape.Item is { } itemShape)
        {
            foreach (object item in (IList)value)
                WriteElement(itemShape.Tag, itemShape, item, depth + 1);
        }

        foreach (RecordShape.Field field in shape.Fields)
        {
            if (field.Info.GetValue(value) is { } child)
                WriteElement(field.Tag, field.Shape, child, depth + 1);
        }

        xml.Append(lineBreak).Append(tag.Close);
    }
}
