namespace Drovanthe.Playtest;

/// <summary>An attack that is weighed up: with the army over a border, and with ships between two coasts.</summary>
internal sealed record Assault(bolge Source, bolge Target)
{
    /// <summary>The part of the source's army that marches. The rest guards the region.</summary>
    public const double Share = 0.8;

    /// <summary>The defender buys troops before the battle, so an attack needs more than would do today.</summary>
    private const double Margin = 1.2;

    private const int SoldiersPerGrain = 5;

    /// <summary>About what the oil for one more tank costs.</summary>
    private const int OilMoneyPerTank = 13;

    /// <summary>What to buy for it. Ships need no oil to set out, and tanks little.</summary>
    public UnitKind Reinforcement => CanSail ? UnitKind.TransportShip : UnitKind.Tank;

    private bool CanSail => Source.denize_kiyisi_var && Target.denize_kiyisi_var;

    private ulus Nation => Source.bolgenin_ulusu;

    /// <summary>The attacks on a region from each neighbour or, when there is none, from the port.</summary>
    public static IEnumerable<Assault> On(bolge target, bolge? port)
    {
        List<bolge> neighbours = target.bolgenin_komsulari.FindAll(region => region.IsPlayers);
        foreach (bolge neighbour in neighbours)
            yield return new(neighbour, target);
        if (port is not null && target.denize_kiyisi_var && neighbours.Count == 0)
            yield return new(port, target);
    }

    /// <summary>How many more units of <see cref="Reinforcement"/> the source needs for a safe win.</summary>
    public long UnitsNeeded()
    {
        Battle battle = new(Draft());
        double lacking = (battle.Air.Defence + battle.Land.Defence) * Margin - battle.Air.Attack - battle.Land.Attack;
        return lacking > 0 ? 1 + (long)(lacking / Share / Reinforcement.Power) : battle.HasLandingForce ? 0 : 1;
    }

    public bool LacksOil() =>
        Draft() is { TasimaGemisi_Sayisi: 0 } order && Supplies.PlayerCost(order).Oil >= Nation.ulusun_petrol_miktari;

    /// <summary>About what it costs to make it safe.</summary>
    public long Price()
    {
        int packUnits = panelOrduBilgi.instance.ShelfOf(Reinforcement)[PackSize.Small].Units;
        long units = UnitsNeeded();
        return units * Reinforcement.PackPrices[0] / packUnits + (LacksOil() ? (units + Source.Tank.Real) * OilMoneyPerTank : 0);
    }

    private Sefer Draft()
    {
        Sefer order = new(Source, Target, Nation);
        if (CanSail)
            order.TasimaGemisi_Sayisi = (int)Math.Round(Source.TasimaGemisi.Real * Share);
        if (!Source.bolgenin_komsulari.Contains(Target))
            return order;
        foreach (UnitKind kind in UnitKind.Fighting)
            order[kind] = (int)(Source[kind].Real * Share);
        order.Piyade_Sayisi = Math.Min(order.Piyade_Sayisi, (int)(Nation.ulusun_tahil_miktari.Times(SoldiersPerGrain) * Share));
        return order;
    }
}
