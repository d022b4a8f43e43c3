/*
 * Holds a region's building levels in two components, one military and one economic, and sums
 * their effects. The indexer of bolge picks the component by IsMilitary, and the army bonus and
 * the income start from TotalEffect. Writing a level through a ref only stores it, so
 * bolge.Recompute has to follow.
 */
namespace Drovanthe.Game;

/// <summary>The levels of one group of a region's buildings.</summary>
public abstract class BuildingLevels(Building[] group) : Component
{
    /// <summary>
    /// Has a slot for all twelve buildings, but TotalEffect reads only the group's, so a level
    /// stored in the other component is left out.
    /// </summary>
    private readonly Tally<Building> levels = new(Building.All);

    public ref int this[Building building] => ref levels[building];

    /// <summary>The effects of all the group's levels together.</summary>
    public int TotalEffect()
    {
        // Summed as long so that large levels don't overflow before Cap. With every military level
        // at 10 the sum is 90, which bolge divides by 3 into 30 percent.
        long sum = 0;
        foreach (Building building in group)
            sum += (long)levels[building] * building.Effect;
        return sum.Cap();
    }
}

/// <summary>A region's military buildings.</summary>
public sealed class orduGelistirme() : BuildingLevels(Building.Military)
{
    public ref int bolgenin_egitim_merkezi_level => ref this[Building.TrainingCentre];
    public ref int bolgenin_tatbikat_merkezi_level => ref this[Building.ExerciseCentre];
    public ref int bolgenin_savunma_sanayi_level => ref this[Building.DefenceIndustry];
    public ref int bolgenin_arge_level => ref this[Building.Research];
    public ref int bolgenin_uydu_level => ref this[Building.Satellite];
    public ref int bolgenin_sivil_level => ref this[Building.CivilDefence];
}

/// <summary>A region's economic buildings.</summary>
public sealed class ekonomiGelistirme() : BuildingLevels(Building.Economic)
{
    public ref int bolgenin_ticaret_merkezi_level => ref this[Building.TradeCentre];
    public ref int bolgenin_yeralti_kaynagi_level => ref this[Building.Underground];
    public ref int bolgenin_enerji_santrali_level => ref this[Building.PowerPlant];
    public ref int bolgenin_tarim_level => ref this[Building.Farming];
    public ref int bolgenin_saglik_level => ref this[Building.Health];
    public ref int bolgenin_gida_level => ref this[Building.Food];
}
