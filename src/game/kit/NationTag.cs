/*
 * Builds an empty flag and label once, which Show fills together and can fill again for another
 * nation.
 */
namespace Drovanthe.Game;

/// <summary>A nation's flag and name.</summary>
public sealed class NationTag : Row
{
    public NationTag(float flagWidth = 27)
    {
        Flag = Kit.Flag(flagWidth);
        // From a width of 40 the name is a heading, the same bound at which Kit.Flag rounds its
        // corners more.
        Label = flagWidth < 40 ? Kit.Strong() : Kit.Heading();
        Gap = 12;
        AddAll(Flag, Label);
    }

    public Image Flag { get; }

    public Label Label { get; }

    public void Show(ulus nation) => (Flag.Picture, Label.Text) = (nation.Flag, nation.DisplayName);
}
