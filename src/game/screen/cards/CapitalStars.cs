namespace Drovanthe.Game;

/// <summary>A capital's three stars: white for each that it has, black for each that it lacks.</summary>
public sealed class CapitalStars : Row
{
    private readonly Icon[] stars = [.. Enumerable.Range(0, ulus.MostCapitalStars).Select(_ => new Icon(Glyphs.Star, 14))];

    public CapitalStars()
    {
        AddAll(stars);
        (Gap, Background, Corner, Padding, AlignX) = (2, Theme.Line, 10, Edges.Of(6, 3), Align.Start);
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
