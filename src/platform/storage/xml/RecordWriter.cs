using System.Collections;
using System.Text;

namespace Drovanthe.Platform;

/// <summary>Writes a tree of plain data classes as XML. A field that is null is left out.</summary>
public sealed class RecordWriter
{
    private const string Declaration = """<?xml version="1.0" encoding="utf-8"?>""";

    private const string Namespaces = " xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\""
        + " xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    private readonly StringBuilder xml = new(Declaration);

    private RecordWriter()
    {
    }

    public static string Write<TRecord>(TRecord record) where TRecord : class
    {
        RecordWriter writer = new();
        RecordShape shape = RecordShape.Of(typeof(TRecord));
        writer.WriteElement(shape.Name, shape, record, depth: 0);
        return writer.xml.ToString();
    }

    private static string Escaped(string text) => text.AsSpan().ContainsAny("&<>\r")
        ? text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\r", "&#xD;")
        : text;

    private void WriteElement(string name, RecordShape shape, object value, int depth)
    {
        xml.Append('\n').Append('\t', depth).Append('<').Append(name);
        if (depth == 0)
            xml.Append(Namespaces);
        if (value is "" || (shape.Item is not null && ((IList)value).Count == 0))
        {
            xml.Append(" />");
            return;
        }

        xml.Append('>');
        if (shape.Value is { } form)
            xml.Append(Escaped(form.Format(value)));
        else
            WriteChildren(shape, value, depth);
        xml.Append("</").Append(name).Append('>');
    }

    private void WriteChildren(RecordShape shape, object parent, int depth)
    {
        if (shape.Item is { } itemShape)
        {
            foreach (object item in (IList)parent)
                WriteElement(itemShape.Name, itemShape, item, depth + 1);
        }

        foreach (RecordShape.Field field in shape.Fields)
        {
            if (field.Info.GetValue(parent) is { } value)
                WriteElement(field.Name, field.Shape, value, depth + 1);
        }

        xml.Append('\n').Append('\t', depth);
    }
}
