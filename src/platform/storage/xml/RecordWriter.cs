using System.Collections;
using System.Runtime.CompilerServices;

namespace Drovanthe.Platform;

/// <summary>Writes a tree of plain data classes as XML. A field that is null is left out.</summary>
public ref struct RecordWriter
{
    private const string Declaration = """<?xml version="1.0" encoding="utf-8"?>""";

    private const string Namespaces =
        "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    /// <summary>A line break with the indentation of each depth.</summary>
    private static readonly string[] Breaks = [.. Enumerable.Range(0, 16).Select(depth => "\n" + new string('\t', depth))];

    /// <summary>Empty while the text is only being measured.</summary>
    private readonly Span<char> room;
    private int length;

    private RecordWriter(Span<char> room) => this.room = room;

    /// <remarks>A saved world is some 16 MB of text. Measuring it first spares a growing buffer of the same size.</remarks>
    public static string Write<TRecord>(TRecord record) where TRecord : class
    {
        RecordShape shape = RecordShape.Of(typeof(TRecord));
        int length = new RecordWriter([]).WriteDocument(shape, record);
        return string.Create(length, record, (room, record) => new RecordWriter(room).WriteDocument(shape, record));
    }

    private static string Escaped(string text) => text.AsSpan().ContainsAny("&<>\r")
        ? text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\r", "&#xD;")
        : text;

    /// <summary>Gives the length of the text.</summary>
    private int WriteDocument(RecordShape shape, object record)
    {
        Append(Declaration);
        WriteElement(shape.Tag with { Open = $"<{shape.Tag.Name} {Namespaces}>" }, shape, record, depth: 0);
        return length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Append(string text)
    {
        if (!room.IsEmpty)
            text.CopyTo(room[length..]);
        length += text.Length;
    }

    // A large tree is written before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteElement(RecordShape.Tags tag, RecordShape shape, object value, int depth)
    {
        string lineBreak = Breaks[Math.Min(depth, Breaks.Length - 1)];
        Append(lineBreak);
        if (value is "" || (shape.Item is not null && ((IList)value).Count == 0))
        {
            Append(tag.Empty);
            return;
        }

        Append(tag.Open);
        if (shape.Value is { } form)
        {
            Append(value is string text ? Escaped(text) : form.Format(value));
            Append(tag.Close);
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

        Append(lineBreak);
        Append(tag.Close);
    }
}
