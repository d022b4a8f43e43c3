namespace Drovanthe.Playtest;

/// <summary>What must hold after every turn, however the game was played.</summary>
public static class Soundness
{
    /// <summary>Throws a <see cref="PlayerException"/> that names what is wrong with the running game, if anything is.</summary>
    public static void Check(Player player)
    {
        RequireNone(WorldFaults());
        if (!HasWayOn(player))
            throw new PlayerException($"In turn {Siralama.instance.step}, mode {Oyunn.Oyun_Modu}: no way to go on.");
    }

    /// <summary>Throws if there is any fault, and names the first few.</summary>
    public static void RequireNone(IEnumerable<string> faults)
    {
        if (string.Join("; ", faults.Take(5)) is [_, ..] found)
            throw new PlayerException($"In turn {Siralama.instance.step}: {found}.");
    }

    /// <summary>The checks that don't look at the screen. They hold in the middle of a turn too.</summary>
    public static IEnumerable<string> WorldFaults() => OwnershipFaults().Concat(RelationFaults()).Concat(WrappedAmounts());

    /// <summary>The next turn can be started, or else a dialog, such as the end panel, has a button in reach.</summary>
    public static bool HasWayOn(Player player) =>
        (Clock.Scale > 0 && Siralama.instance.IsPlayersTurn && player.CanPress(Hud.instance.p_sirayla_oynat))
        || player.Reachable().OfType<Button>().Any(button => button.Lineage().Any(node => node is Dialog or DropdownList));

    private static IEnumerable<string> OwnershipFaults()
    {
        HashSet<bolge> listed = [];
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            foreach (bolge region in nation.ulusun_bolgeleri)
            {
                if (!listed.Add(region) || region.bolgenin_ulusu != nation)
                    yield return $"{nation} lists {region}, which is listed twice or belongs to another";
            }
        }

        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => !listed.Contains(region)))
            yield return $"no nation lists {region}";
    }

    private static IEnumerable<string> RelationFaults() => Tercihler.butun_uluslar
        .Where(nation => nation.dostlar.Contains(nation) || nation.ulusun_dusmanlari.Contains(nation))
        .Select(nation => $"{nation} is its own friend or enemy");

    /// <summary>None of these amounts is ever below nothing, so one that is has wrapped round or was overdrawn.</summary>
    private static List<string> WrappedAmounts()
    {
        List<string> faults = [];
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            Look(nation, "money", nation.ulus_money);
            Look(nation, "diamonds", nation.ulusun_elmas_sayisi);
            Look(nation, "grain", Math.Min(nation.ulusun_tahil_miktari, nation.ulusun_tahil_uretim_miktari));
            Look(nation, "oil", Math.Min(nation.ulusun_petrol_miktari, nation.ulusun_petrol_uretim_miktari));
            Look(nation, "ore", Ore.All.Min(ore => ore.StockOf(nation)));
            Look(nation, "missiles", nation.ulusun_nukleer_sayisi);
        }

        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            Look(region, "income", region.bolge_geliri);
            Look(region, "strength", region.bolge_toplam_askeri_puani);
            foreach (UnitKind kind in UnitKind.All)
                Look(region, kind, Math.Min(region[kind].Real, region[kind].Shown));
        }

        foreach (UnionDue due in UnionDue.All)
        {
            if (Me.Union is { } union)
                Look(union.Host, due, Math.Min(union.Dues[due], union.Pool[due]));
        }

        Look("the bank", "debt", banka.instance.bankaya_borc_miktari);
        Look("the profile", "vault gold", Options.VaultGold);
        Look("the profile", "experience", Options.Experience);
        return faults;

        void Look(object holder, object what, double amount)
        {
            if (amount < 0)
                faults.Add($"{holder} has {amount} {what}");
        }
    }
}
