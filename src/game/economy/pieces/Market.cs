namespace Drovanthe.Game;

/// <summary>Whom the player can trade with.</summary>
public static class Market
{
    private const int FewestBuyers = 5, MostBuyers = 11;

    /// <summary>The nations in the game that are neither at war nor in a truce with the player, shuffled.</summary>
    public static IEnumerable<ulus> Partners() => TumUluslariAl()
        .Where(other => other.HasRegions && other != Player && IsOpen(other, Player) && IsOpen(Player, other));

    /// <summary>The buyers: a handful of the partners that have more money than the price.</summary>
    public static List<ulus> Satilabilecek_Ulkeler(int price, Func<ulus, bool> canReceive)
    {
        int most = Chance.Range(FewestBuyers, MostBuyers + 1);
        return [.. Partners().Where(nation => nation.ulus_money > price && canReceive(nation)).Take(most)];
    }

    /// <summary>Stands in place of an empty list of buyers.</summary>
    public static Text NoBuyerFor(int price) => T("None can pay {0}", price.AsMoney());

    /// <summary>Every nation, shuffled.</summary>
    private static List<ulus> TumUluslariAl()
    {
        List<ulus> nations = [.. Tercihler.butun_uluslar];
        nations.Shuffle();
        return nations;
    }

    private static bool IsOpen(ulus from, ulus towards) =>
        from.Iliski_Kontrol(towards) is Diplomacy_Durum.Baris or Diplomacy_Durum.Yok;
}
