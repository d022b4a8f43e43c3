namespace Drovanthe.Game;

/// <summary>Turns records into XML text and back.</summary>
public static class DeSerialize
{
    public static string Serialize<TRecord>(this TRecord record) where TRecord : class => RecordWriter.Write(record);

    /// <exception cref="System.Xml.XmlException">The text is no such record.</exception>
    public static TRecord Deserialize<TRecord>(this string text) where TRecord : class, new() => RecordReader.Read<TRecord>(text);
}
