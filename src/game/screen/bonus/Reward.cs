namespace Drovanthe.Game;

/// <summary>What a bonus card can hold.</summary>
/// <param name="Give">Hands it out, given the regions that the card reaches.</param>
/// <param name="Fits">Whether all of it would arrive there, rather than stop at a limit.</param>
public sealed record Reward(string Icon, Text Text, Action<IEnumerable<bolge>> Give, Func<IEnumerable<bolge>, bool> Fits)
{
    /// <summary>The rewards of the cheapest card, for one region.</summary>
    public static readonly Reward[] Small =
    [
        Units(UnitKind.Infantry, 100_000),
        Units(UnitKind.Tank, 1000),
        Units(UnitKind.RocketLauncher, 1000),
        Units(UnitKind.Helicopter, 500),
        Units(UnitKind.Jet, 300),
        Units(UnitKind.AntiTank, 2000),
        Units(UnitKind.AntiRocket, 2000),
        Units(UnitKind.AntiAir, 750),
        Money(100_000, Icons.Money),
    ];

    /// <summary>The rewards of the middle card, for one region.</summary>
    public static readonly Reward[] Large =
    [
        Units(UnitKind.Infantry, 500_000),
        Units(UnitKind.Tank, 5000),
        Units(UnitKind.RocketLauncher, 5000),
        Units(UnitKind.Helicopter, 2500),
        Units(UnitKind.Jet, 1500),
        Buildings(
            Building.Underground, Building.TradeCentre,
            Building.TrainingCentre, Building.DefenceIndustry, Building.ExerciseCentre),
        Money(500_000, Icons.Tax),
    ];

    /// <summary>The rewards of the dearest card, for every region.</summary>
    public static readonly Reward[] National =
    [
        new(Icons.Nuclear, T("Nuclear missile +1"), _ => Player.ulusun_nukleer_sayisi = Player.ulusun_nukleer_sayisi.Plus(1),
            _ => NuclearResearch.HasRoomForMissile),
        Money(2_000_000, Icons.Bank),
        Everywhere(Units(UnitKind.Infantry, 100_000)),
        Everywhere(Units(UnitKind.Tank, 2000)),
        Everywhere(Units(UnitKind.Jet, 500)),
        Everywhere(Units(UnitKind.Helicopter, 1000)),
    ];

    private static Reward Units(UnitKind kind, int count) => new(kind.Icon, T("{0} +{1}", kind.Name, count.Grouped()), regions =>
    {
        foreach (bolge region in regions)
        {
            region[kind].Add(count);
            region.Askeri_Gucleri_Kontrol_Et();
        }
    }, regions => regions.All(region => count <= region[kind].Room));

    private static Reward Money(int amount, string icon) =>
        new(icon, T("Money +{0}", amount.AsMoney()), _ => Treasury.Earn(amount), _ => amount <= Treasury.Room);

    /// <summary>Sets the levels rather than adding to them, so it always fits: a level already at 10 is set to 10 again.</summary>
    private static Reward Buildings(params Building[] five) => new(Icons.TradeCentre, T("Five buildings at level 10"), regions =>
    {
        foreach (bolge region in regions)
        {
            panelUpgrade.instance.MarkBuildings(region, building => five.Contains(building) && region[building] == 0);
            foreach (Building building in five)
                region[building] = Building.MaxLevel;
            region.Bolge_OrduG_Kontrol();
            region.Bolge_EkonomiG_Kontrol();
        }
    }, Fits: _ => true);

    private static Reward Everywhere(Reward reward) => reward with { Text = T("{0} in each region", reward.Text) };
}
