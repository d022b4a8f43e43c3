namespace Drovanthe.Game;

/// <summary>A capital's three stars: white for each that it has, black for each that it lacks.</summary>
public sealed class CapitalStars : Row
{
    private const float StarSize = 14, PaddingY = 3;

    private readonly Icon[] stars = [.. Enumerable.Range(0, ulus.MostCapitalStars).Select(_ => new Icon(Glyphs.Star, StarSize))];

    public CapitalStars()
    {
        AddAll(stars);
        (Gap, Background, Corner, Padding, AlignX) = (2, Theme.Line, 10, Edges.Of(6, PaddingY), Align.Start);
        Height = StarSize + 2 * PaddingY;
        Tooltip = T("A capital. Each defeat by an occupying force costs it a star, and it falls with the last.");
    }

    /// <summary>Setting anything but 1 or 2 lights all three.</summary>
    public int Count
    {
        get => stars.Count(star => star.Color == Color.White);
        set
        {
            for (int i = 0; i < ulus.MostCapitalStars; i++)
                stars[i].Color = i < value || value < 1 ? Color.White : Color.Black;
        }
    }
}
