using System.Collections;
using System.Xml;

namespace Drovanthe.Platform;

/// <summary>
/// Reads what <see cref="RecordWriter"/> writes. Unknown elements are skipped, and a field without an element keeps the value
/// that its constructor gave it. The items of a list are added to those that it has already.
/// </summary>
public static class RecordReader
{
    /// <summary>Records may contain each other, and a text that nests them without end must not overflow the stack.</summary>
    private const int DeepestNesting = 64;

    private static readonly XmlReaderSettings Strict = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <exception cref="XmlException">The text is ill-formed, has another root or holds a value of the wrong kind.</exception>
    public static TRecord Read<TRecord>(string text) where TRecord : class, new()
    {
        using var xml = XmlReader.Create(new StringReader(text), Strict);
        RecordShape shape = RecordShape.Of(typeof(TRecord));
        if (!xml.IsStartElement(shape.Tag.Name))
            throw new XmlException($"The root is not {shape.Tag.Name}.");
        try
        {
            var record = (TRecord)ReadElement(xml, shape);
            return xml.EOF ? record : throw new XmlException("The text goes on after its root.");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new XmlException(error.Message, error);
        }
    }

    private static object ReadElement(XmlReader xml, RecordShape shape, object? list = null)
    {
        if (shape.Value is { } form)
            return form.Parse(xml.ReadElementContentAsString());
        if (xml.Depth > DeepestNesting)
            throw new XmlException("The records are nested too deeply.");

        object parent = list ?? Activator.CreateInstance(shape.Type)!;
        if (!xml.IsEmptyElement)
        {
            xml.Read();
            while (xml.NodeType != XmlNodeType.EndElement)
                ReadChild(xml, shape, parent);
        }

        xml.Read();
        return parent;
    }

    private static void ReadChild(XmlReader xml, RecordShape shape, object parent)
    {
        string name = xml.LocalName;
        if (shape.Item is { } item && name == item.Tag.Name)
            ((IList)parent).Add(ReadElement(xml, item));
        else if (shape.FieldsByName.TryGetValue(name, out RecordShape.Field? field))
            field.Info.SetValue(parent, ReadElement(xml, field.Shape, field.ListOf(parent)));
        else
            xml.Skip();
    }
}
