/*
 * Checks RecordWriter and RecordReader against XmlSerializer and against bad text, with Parcel as
 * the record. A text either gives a record, with unknown parts skipped and missing ones left at
 * their defaults, or ends in an XmlException.
 */
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Drovanthe.Platform.Tests;

public class RecordXmlTests
{
    [Fact]
    public void TheFormIsThatOfTheStandardSerializer()
    {
        Parcel parcel = new()
        {
            weight = 8.3e7f,
            count = int.MinValue,
            label = "R&D <ş>",
            day = DayOfWeek.Friday,
            inner = new() { label = "", weight = 0.1f, fragile = true, notes = ["a", ""] },
        };
        StringWriter standard = new();
        new XmlSerializer(typeof(Parcel)).Serialize(standard, parcel);
        string ours = RecordWriter.Write(parcel);

        // Parsing both sides first keeps differences in declaration and indentation from counting.
        Assert.Equal(XElement.Parse($"{standard}").ToString(), XElement.Parse(ours).ToString());
        Assert.Equal(ours, RecordWriter.Write(RecordReader.Read<Parcel>($"{standard}")));
    }

    [Fact]
    public void UnknownElementsAreSkippedAndMissingOnesKeepTheirDefaults()
    {
        // The count inside the unknown element must not reach the parcel's own count, and the
        // empty inner element still gets the list from its initializer.
        Parcel parcel = RecordReader.Read<Parcel>("<Parcel><old><count>1</count></old>stray<label>x</label><inner/></Parcel>");

        Assert.Equal((0, "x", 0), (parcel.count, parcel.label, parcel.inner!.notes.Count));
    }

    /// <summary>
    /// 2147483648 is one more than int.MaxValue, and a day is accepted by its name but not by its
    /// number.
    /// </summary>
    [Theory]
    [InlineData("<Other />")]
    [InlineData("<Parcel><count>1</count>")]
    [InlineData("<Parcel /><Parcel />")]
    [InlineData("<Parcel><count>2147483648</count></Parcel>")]
    [InlineData("<Parcel><count /></Parcel>")]
    [InlineData("<Parcel><day>5</day></Parcel>")]
    [InlineData("<Parcel><label><b /></label></Parcel>")]
    [InlineData("<!DOCTYPE Parcel [<!ENTITY e 'x'>]><Parcel><label>&e;</label></Parcel>")]
    public void ABadTextIsRefused(string text) => Assert.Throws<XmlException>(() => RecordReader.Read<Parcel>(text));

    /// <summary>
    /// The type of failure matters here: a stack overflow could not be caught and would end the
    /// whole test run.
    /// </summary>
    [Fact]
    public void EndlessNestingIsRefused() => ABadTextIsRefused("<Parcel>" + string.Concat(Enumerable.Repeat("<inner>", 200_000)));

    public sealed class Parcel
    {
        public float weight;
        public int count;
        public string? label;
        public bool fragile;
        public DayOfWeek day;
        public Parcel? inner;
        public List<string> notes = [];
    }
}
