namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>What a region may build next. Farming stands twice, so it grows twice as fast.</summary>
    private static readonly Building[] Projects =
    [
        Building.TrainingCentre, Building.ExerciseCentre, Building.DefenceIndustry, Building.TradeCentre, Building.Underground,
        Building.PowerPlant, Building.Farming, Building.Farming, Building.Health, Building.Food, Building.Satellite,
        Building.Research, Building.CivilDefence,
    ];

    /// <summary>May raise a spy level and, in each region, one building. It costs nothing.</summary>
    public void Pc_OrduGelistir()
    {
        if (!IsActive)
            return;

        if (Chance.Range(0, 5) < 3)
            RaiseSpyLevel();
        foreach (bolge region in Ulus.ulusun_bolgeleri)
        {
            if (Chance.Range(0, 4) < 3)
                Develop(region, Chance.OneOf(Projects));
        }
    }

    /// <summary>Three times in four it is the counter-spies that gain.</summary>
    private void RaiseSpyLevel()
    {
        ref int level = ref Chance.Range(0, 4) == 0 ? ref Ulus.ulusun_casus_level : ref Ulus.ulusun_anticasus_level;
        Raise(ref level, panelUpgrade.maxLevelCasus);
    }

    private static void Develop(bolge region, Building building)
    {
        Raise(ref region[building], Building.MaxLevel);
        region.Recompute(building);
    }

    private static void Raise(ref int level, int max)
    {
        if (level < max)
            level++;
    }
}
