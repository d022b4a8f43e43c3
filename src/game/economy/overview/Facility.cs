/*
 * Defines a fixed table of tourism facilities: the private constructor keeps the static rows the
 * only instances, and each carries the base price and points from which the overview panel works
 * out costs and totals.
 */
namespace Drovanthe.Game;

/// <summary>The five things that a nation builds for its tourists.</summary>
public sealed class Facility : TableRow
{
    public const int HighestLevel = 100;

    /// <summary>
    /// The first argument is the row's index and must equal its position in All, because RowOf uses
    /// it to index the panel's array of rows.
    /// </summary>
    public static readonly Facility Hotel = new(0, Icons.Hotel, T("Hotel"), 5_000, 5);
    public static readonly Facility HolidayVillage = new(1, Icons.HolidayVillage, T("Holiday village"), 7_000, 7);
    public static readonly Facility Infrastructure = new(2, Icons.Infrastructure, T("Infrastructure"), 10_000, 10);
    public static readonly Facility Airport = new(3, Icons.Airport, T("Airport"), 12_000, 12);
    public static readonly Facility Casino = new(4, Icons.Casino, T("Casino"), 15_000, 15);

    /// <summary>
    /// Must stay below the rows it lists: static fields initialise in textual order, so placed
    /// higher it would capture nulls.
    /// </summary>
    public static readonly Facility[] All = [Hotel, HolidayVillage, Infrastructure, Airport, Casino];

    private readonly int basePrice;

    private Facility(int index, string icon, Text name, int basePrice, int points) : base(index, icon, name) =>
        (this.basePrice, PointsPerLevel) = (basePrice, points);

    public int PointsPerLevel { get; }

    /// <summary>The price of the level after this one.</summary>
    public int PriceAfter(int level) => basePrice.Times(level + 1);
}
