/*
 * Bakes an atlas into the binary form that Read takes back. Write puts down the signature, then
 * the countries and borders, each record through its own method down to WriteList and WriteValue.
 * No field is tagged, so any change of order or type here must be matched in the reader.
 */
using System.Runtime.InteropServices;

namespace Drovanthe.Platform;

public static partial class AtlasFile
{
    public static void Write(Stream stream, Atlas atlas)
    {
        using BinaryWriter writer = new(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(Signature);
        WriteList(writer, atlas.Countries, WriteCountry);
        WriteList(writer, atlas.Borders, WriteBorder);
    }

    private static void WriteCountry(BinaryWriter writer, CountryShape country)
    {
        writer.Write(country.Name);
        writer.Write(country.Continent);
        WriteValue(writer, country.Center);
        WriteList(writer, country.Areas, WriteArea);
        WriteList(writer, country.Cities, WriteCity);
        WriteList(writer, country.Neighbours, WriteValue);
        WriteList(writer, country.LabelBoxes, WriteValue);
    }

    private static void WriteArea(BinaryWriter writer, Area area)
    {
        WriteValue(writer, area.Bounds);
        WriteMesh(writer, area.Fine);
        WriteMesh(writer, area.Coarse);
    }

    private static void WriteMesh(BinaryWriter writer, Mesh mesh)
    {
        WriteList(writer, mesh.Vertices, WriteValue);
        // Read back as ushort, two bytes each. An index above 65535 throws an OverflowException
        // instead of wrapping round to another vertex.
        WriteList(writer, Array.ConvertAll(mesh.Triangles, index => checked((ushort)index)), WriteValue);
    }

    private static void WriteCity(BinaryWriter writer, City city)
    {
        writer.Write(city.Name);
        WriteValue(writer, city.Position);
        writer.Write(city.Population);
    }

    private static void WriteBorder(BinaryWriter writer, Border border)
    {
        // Signed, so that the -1 of a coast survives; a country index above 32767 throws.
        writer.Write(checked((short)border.Left));
        writer.Write(checked((short)border.Right));
        WriteValue(writer, border.Bounds);
        WriteList(writer, border.Fine, WriteValue);
        WriteList(writer, border.Coarse, WriteValue);
    }

    /// <summary>
    /// Items follow their count without padding, so ReadBlock can fetch a list of plain values in
    /// one copy: three ushorts give one count byte and six more.
    /// </summary>
    private static void WriteList<T>(BinaryWriter writer, IReadOnlyList<T> items, Action<BinaryWriter, T> writeItem)
    {
        writer.Write7BitEncodedInt(items.Count);
        foreach (T item in items)
            writeItem(writer, item);
    }

    private static void WriteValue<T>(BinaryWriter writer, T value) where T : unmanaged =>
        writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
