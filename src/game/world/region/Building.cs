namespace Drovanthe.Game;

/// <summary>The twelve buildings of a region. A building's level is <c>region[building]</c>.</summary>
public sealed class Building : TableRow
{
    public const int MaxLevel = 10;

    /// <summary>How much of the military buildings' effect makes one percent of army bonus.</summary>
    public const int EffectPerBonusPercent = 3;

    /// <summary>The infantry that each level of civil defence calls up in a turn.</summary>
    public const int ConscriptsPerLevel = 5000;

    public static readonly Building TrainingCentre =
        new(0, Icons.TrainingCentre, T("Training centre"), effect: 1, fiyatlar.fiyat_egitim_merkezi);
    public static readonly Building ExerciseCentre =
        new(1, Icons.ExerciseCentre, T("Exercise centre"), effect: 1, fiyatlar.fiyat_tatbikat_merkezi);
    public static readonly Building DefenceIndustry =
        new(2, Icons.DefenceIndustry, T("Defence industry"), effect: 2, fiyatlar.fiyat_savunma_sanayi);
    public static readonly Building Research =
        new(3, Icons.Research, T("Research and development"), effect: 2, fiyatlar.fiyat_arge);
    public static readonly Building Satellite =
        new(4, Icons.Satellite, T("Satellite"), effect: 3, fiyatlar.fiyat_uydu);
    public static readonly Building CivilDefence =
        new(5, Icons.CivilDefence, T("Civil defence"), effect: 0, fiyatlar.fiyat_sivil);
    public static readonly Building TradeCentre =
        new(6, Icons.TradeCentre, T("Trade centre"), effect: 1, fiyatlar.fiyat_ticaret_merkezi);
    public static readonly Building Underground =
        new(7, Icons.Underground, T("Underground resources"), effect: 3, fiyatlar.fiyat_yeralti_kaynagi);
    public static readonly Building PowerPlant =
        new(8, Icons.PowerPlant, T("Power plant"), effect: 3, fiyatlar.fiyat_enerji_santrali);
    public static readonly Building Farming =
        new(9, Icons.Farming, T("Farming"), effect: 1, fiyatlar.fiyat_tarim);
    public static readonly Building Health =
        new(10, Icons.Health, T("Health"), effect: 3, fiyatlar.fiyat_saglik);
    public static readonly Building Food =
        new(11, Icons.Food, T("Food"), effect: 2, fiyatlar.fiyat_gida);

    public static readonly Building[] Military =
        [TrainingCentre, ExerciseCentre, DefenceIndustry, Research, Satellite, CivilDefence];
    public static readonly Building[] Economic = [TradeCentre, Underground, PowerPlant, Farming, Health, Food];
    public static readonly Building[] All = [.. Military, .. Economic];

    private Building(int index, string icon, Text name, int effect, int price) : base(index, icon, name) =>
        (Effect, Price) = (effect, price);

    /// <summary>What one level gives: thirds of a percent of army bonus, or percent of income.</summary>
    public int Effect { get; }

    /// <summary>What the player pays for each level.</summary>
    public int Price { get; }

    public bool IsMilitary => Index < Military.Length;
}
