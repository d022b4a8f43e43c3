namespace Drovanthe.Game;

/// <summary>The numbers in which grain and oil differ.</summary>
/// <param name="OutputPerLevel">What a level of production adds each turn.</param>
/// <param name="Lot">The smallest amount on offer. The others are multiples of it, as their prices are.</param>
/// <param name="SoldPart">A sale offers the stock divided by this.</param>
/// <param name="Floor">The stock after a sale that left it below nothing.</param>
public sealed record CommodityTerms(string Icon, Text Name, int OutputPerLevel, int Lot, int LotPrice, int SoldPart, int Floor);
