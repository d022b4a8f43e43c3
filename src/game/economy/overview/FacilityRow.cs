/*
 * Builds one facility's line on the tourism page, on top of a row that sells levels up to the cap;
 * Present leaves Points alone, so Turizm_Degerleri_Kontrol fills that label itself.
 */
namespace Drovanthe.Game;

/// <summary>A tourism facility's level, with the points that it brings.</summary>
public sealed class FacilityRow : LevelRow
{
    public FacilityRow(Facility facility, Action upgrade)
        : base(facility.Icon, facility.Name, T("Each level: tourism points +{0}", facility.PointsPerLevel), Facility.HighestLevel)
    {
        Buy.Pressed = upgrade;
        Remark(new Column(Kit.Caption(T("Points")), Points) { Gap = 0, Across = Align.End, Margin = new(Right: 16) });
    }

    public Label Points { get; } = Kit.Number();
}
