/*
 * Holds what the player is charged, in two shapes: a constant where a purchase has one flat price,
 * and an array of three where units come in packs. UnitKind keeps each array itself as PackPrices,
 * so an element changed at run time would change the price there too.
 */
namespace Drovanthe.Game;

/// <summary>The prices that the player pays.</summary>
public static class fiyatlar
{
    // One level of a building or of the spy services, whichever level it is
    public const int fiyat_egitim_merkezi = 10_000;
    public const int fiyat_tatbikat_merkezi = 15_000;
    public const int fiyat_savunma_sanayi = 20_000;
    public const int fiyat_arge = 25_000;
    public const int fiyat_uydu = 30_000;
    public const int fiyat_casus = 20_000;
    public const int fiyat_anticasus = 15_000;
    public const int fiyat_sivil = 250_000;
    public const int fiyat_yeralti_kaynagi = 20_000;
    public const int fiyat_ticaret_merkezi = 10_000;
    public const int fiyat_enerji_santrali = 20_000;
    public const int fiyat_tarim = 10_000;
    public const int fiyat_saglik = 20_000;
    public const int fiyat_gida = 15_000;

    // The small, the middle and the large pack of each kind of unit
    public static readonly int[] fiyat_piyade = [30_000, 75_000, 300_000];
    /// <summary>
    /// In every array the large pack costs ten times the small one, here 150,000 against 15,000.
    /// The middle pack follows no common ratio: 2.5 times the small one here, 2 for helicopters, 5
    /// for transport ships.
    /// </summary>
    public static readonly int[] fiyat_tank = [15_000, 37_500, 150_000];
    public static readonly int[] fiyat_fuzeAtar = [12_000, 30_000, 120_000];
    public static readonly int[] fiyat_antiTank = [5_000, 12_500, 50_000];
    public static readonly int[] fiyat_antiFuzeAtar = [4_000, 10_000, 40_000];
    public static readonly int[] fiyat_helikopter = [20_000, 40_000, 200_000];
    public static readonly int[] fiyat_jet = [18_000, 42_000, 180_000];
    public static readonly int[] fiyat_ucaksavar = [9_000, 18_000, 90_000];
    public static readonly int[] fiyat_tasimaGemisi = [50_000, 250_000, 500_000];
    public static readonly int[] fiyat_ucakGemisi = [70_000, 350_000, 700_000];
    /// <summary>
    /// Even the small pack costs more than any other kind's large one. An int total holds 71 large
    /// packs, 2,130,000,000, but not 72.
    /// </summary>
    public static readonly int[] fiyat_denizalti = [3_000_000, 15_000_000, 30_000_000];
    public static readonly int[] fiyat_nakliyeUcagi = [40_000, 200_000, 400_000];
}
