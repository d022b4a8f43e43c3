namespace Drovanthe.Game;

// The dues and the pool of the player's union. Unions without the player collect nothing.
public partial class Siralama
{
    private const int FewestMembers = 2;

    /// <summary>The player has made this turn's union offer on the dues.</summary>
    public bool birlik_bu_el_fiyat_teklifi_yapildimi;

    /// <summary>The player has made this turn's union offer of war.</summary>
    public bool birlik_bu_el_savas_teklifi_yapildimi;

    /// <summary>The player has made this turn's union offer of a joint attack.</summary>
    public bool birlik_bu_el_beraber_savas_teklifi_yapildimi;

    /// <summary>The player has answered this turn's offer from the union.</summary>
    public bool birlik_bu_el_gelen_teklifi_yapildimi;

    /// <summary>Too few members of the player's union are still in the game and on the player's side.</summary>
    public static bool HasUnionCollapsed => birligim_.uyeler.Count(MayReceive) < FewestMembers;

    /// <summary>The player's union.</summary>
    private static Birlik birligim_ => PlayersUnion;

    /// <summary>Pays the pool out and collects the dues, or finds that the union has collapsed. It can recover.</summary>
    public void Birlik_Kontrol()
    {
        birlik_bu_el_fiyat_teklifi_yapildimi = birlik_bu_el_savas_teklifi_yapildimi = false;
        birlik_bu_el_beraber_savas_teklifi_yapildimi = birlik_bu_el_gelen_teklifi_yapildimi = false;

        bool hasCollapsed = HasUnionCollapsed;
        if (!hasCollapsed)
        {
            ServeReceiver(birligim_);
            Birlik_Odemesi_Yap();
        }
        else if (Player.HasRegions)
        {
            Birlik_Birikeni_Bana_Gonder();
        }

        Settings.SetSwitch(Keys.BirligimYikildimi, hasCollapsed);
        Treasury.ShowStocks();
    }

    /// <summary>Pays the whole pool to the player.</summary>
    public void Birlik_Birikeni_Bana_Gonder() => birligim_.PayOut(Player, UnionDue.All);

    private static bool MayReceive(ulus? member) => member is { HasRegions: true } && !Player.ulusun_dusmanlari.Contains(member);

    private static void ServeReceiver(Birlik union)
    {
        if (!MayReceive(union.siradaki_hak))
            Birlik_Hak_Kontrol();
        Birlik_Birikeni_Al();
        if (union.hak_sayaci > 1)
            union.hak_sayaci--;
        else
            Birlik_Hak_Kontrol();
    }

    /// <summary>Passes the right to the pool on to the next member that may receive it.</summary>
    private static void Birlik_Hak_Kontrol()
    {
        Birlik union = birligim_;
        do
            union.siradaki_hak_id = union.siradaki_hak_id + 1 < union.uyeler.Count ? union.siradaki_hak_id + 1 : 0;
        while (!MayReceive(union.uyeler[union.siradaki_hak_id]));
        (union.siradaki_hak, union.hak_sayaci) = (union.uyeler[union.siradaki_hak_id], Birlik.TurnsPerReceiver);
    }

    /// <summary>Pays the whole pool to its receiver, except to the player, who draws on it in the union panel.</summary>
    private static void Birlik_Birikeni_Al()
    {
        if (birligim_.siradaki_hak is { IsPlayer: false } receiver)
            birligim_.PayOut(receiver, UnionDue.All);
    }

    /// <summary>Collects from each member every due that it can afford.</summary>
    private static void Birlik_Odemesi_Yap()
    {
        Birlik union = birligim_;
        foreach (ulus member in union.uyeler.Where(member => member.HasRegions))
        {
            foreach (UnionDue due in UnionDue.All)
            {
                int amount = union.Dues[due];
                if (!CanAfford(member, due, amount))
                    continue;
                due.Give(member, -amount);
                union.Pool[due] = union.Pool[due].Plus(amount);
            }
        }
    }

    /// <summary>A member keeps its last units of a kind.</summary>
    private static bool CanAfford(ulus member, UnionDue due, int amount) =>
        due.Unit is { } kind ? member.ulusun_bolgeleri[0][kind].Real > amount : due.StockOf(member) >= amount;
}
