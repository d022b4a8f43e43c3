namespace Drovanthe.Game;

/// <summary>A tourism facility's level and points, and the price and the button of its next level.</summary>
public sealed class FacilityRow : Stack
{
    private readonly Facility facility;
    private readonly LevelMeter level = new(Facility.HighestLevel);
    private readonly Label points = Kit.Number();
    private readonly PriceLabel price = new();
    private readonly Button upgrade;

    public FacilityRow(Facility facility, Action pressed)
    {
        (this.facility, upgrade) = (facility, new Button(T("Upgrade"), pressed));
        Row figures = new(level, Captioned(T("Points"), points), Captioned(T("Price"), price).Wide(120))
        {
            Margin = new(Right: 12),
        };
        Label gives = Kit.Caption(T("+{0} points a level", facility.PointsPerLevel));
        Add(Kit.PriceRow(facility.Icon, facility.Name, gives, figures, upgrade));
    }

    public void Fill(int reached, bool buildingAllowed)
    {
        int cost = facility.PriceAfter(reached);
        level.Present(reached);
        points.Text = (facility.PointsPerLevel * reached).Grouped();
        upgrade.Enabled = price.Quote(cost.AsMoney(), cost, Market.Money) && buildingAllowed && !level.IsFull;
        if (level.IsFull)
            (price.Text, price.Color) = ("—", Theme.Muted);
    }

    private static Column Captioned(Text caption, Label value) =>
        new(Kit.Caption(caption), value) { Gap = 0, Across = Align.End, Width = 80 };
}
