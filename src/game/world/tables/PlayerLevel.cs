namespace Drovanthe.Game;

/// <summary>One of the twelve levels that the player's experience reaches over many games, with its bonuses.</summary>
/// <param name="Index">From 0 to 11.</param>
/// <param name="Limit">The most experience that still belongs to this level.</param>
/// <param name="MoneyPercent">Added to the starting money.</param>
/// <param name="Missiles">Nuclear missiles to start with.</param>
/// <param name="Grain">Added to the starting grain.</param>
/// <param name="Oil">Added to the starting oil.</param>
/// <param name="ArmyPercent">Added to the army bonus of the player's regions.</param>
/// <param name="IncomePercent">Added to the income of the player's regions.</param>
public sealed record PlayerLevel(
    int Index, int Limit, int MoneyPercent, int Missiles, int Grain, int Oil, int ArmyPercent, int IncomePercent)
{
    // A win brings 700 points and 3 for each region taken, so the first gains a level or two and some twenty reach the top.
    public static readonly PlayerLevel[] All =
    [
        new(0, 300, 0, 0, 0, 0, 0, 0),
        new(1, 850, 10, 0, 10_000, 100, 5, 2),
        new(2, 1_600, 20, 0, 20_000, 200, 10, 4),
        new(3, 2_600, 30, 0, 35_000, 350, 15, 6),
        new(4, 3_800, 40, 1, 50_000, 500, 20, 8),
        new(5, 5_300, 50, 1, 70_000, 700, 25, 10),
        new(6, 7_100, 65, 1, 90_000, 900, 30, 12),
        new(7, 9_200, 80, 2, 115_000, 1_150, 35, 14),
        new(8, 11_600, 100, 2, 140_000, 1_400, 40, 16),
        new(9, 14_300, 125, 2, 170_000, 1_700, 45, 19),
        new(10, 17_500, 150, 3, 200_000, 2_000, 50, 22),
        new(11, int.MaxValue, 200, 4, 250_000, 2_500, 60, 25),
    ];

    /// <summary>The level of the stored experience, in any scene.</summary>
    public static PlayerLevel Current => Of(Options.Experience);

    public bool IsTop => Index == All.Length - 1;

    public static PlayerLevel Of(int experience)
    {
        int index = 0;
        while (experience > All[index].Limit)
            index++;
        return All[index];
    }
}
