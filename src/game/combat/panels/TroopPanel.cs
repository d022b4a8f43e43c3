namespace Drovanthe.Game;

/// <summary>
/// What the attack and the support panel share: first a list of the player's regions that can send units to the tapped
/// region, then a page on which the units of the chosen one are counted out.
/// </summary>
public abstract partial class TroopPanel<TSelf> : Panel<TSelf> where TSelf : TroopPanel<TSelf>
{
    /// <summary>The most regions that are listed.</summary>
    public const int max = 16;

    /// <summary>The target.</summary>
    public bolge hedef_bolge { get; private set; } = null!;

    /// <summary>The region chosen to send units.</summary>
    public bolge saldiran_bolge { get; private set; } = null!;

    /// <summary>The listed regions: those that border the target, then the others from the strongest down.</summary>
    public IReadOnlyList<bolge> Sources { get; private set; } = [];

    /// <summary>The chosen region borders the target.</summary>
    protected bool buKomsu => saldiran_bolge.bolgenin_komsulari.Contains(hedef_bolge);

    protected bool BothCoastal => saldiran_bolge.denize_kiyisi_var && hedef_bolge.denize_kiyisi_var;

    protected bool AnyChosen => rows.Exists(row => row.Row.Slider.Whole > 0);

    /// <summary>Opens the panel for the tapped region, with the HUD out of the way.</summary>
    public void Attack_butonuna_basildi()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Saldırı;
        HideHud();
        Host.Show();
        Listeyi_Getir();
    }

    /// <summary>Shows the list of the regions that can reach the tapped one.</summary>
    public void Listeyi_Getir()
    {
        hedef_bolge = Tapped.Region;
        Sources = [.. Hedefin_Komsulari().Take(max)];
        ShowList();
    }

    public void Close()
    {
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Turns to the unit page for a region of the list.</summary>
    protected void ChooseSource(int id)
    {
        saldiran_bolge = Sources[id];
        ShowUnitPage();
        ResetSliders();
    }

    /// <summary>Sets every slider to nothing, with the range and use that the chosen region gives it.</summary>
    protected void ResetSliders()
    {
        foreach ((UnitKind kind, UnitRow row) in rows)
        {
            int most = Math.Max(0, MostToSend(kind));
            row.Slider.Value = 0;
            row.Slider.Max = most;
            (row.Available.Text, row.Enabled) = ("/ " + Written(most, OffersPlain(kind)), most > 0 && CanSend(kind));
        }

        Refresh();
    }

    protected int Chosen(UnitKind kind) => RowOf(kind).Slider.Whole;

    /// <summary>What the button of a listed region does.</summary>
    protected abstract void SourceClicked(int id);

    /// <summary>Whether a region of the player's may be listed at all.</summary>
    protected abstract bool IsAvailable(bolge region);

    /// <summary>Whether a region reaches the target without a common border.</summary>
    protected abstract bool ReachesFromAfar(bolge region, List<bolge> komsular);

    /// <summary>Whether a kind can travel from the chosen region to the target.</summary>
    protected abstract bool CanSend(UnitKind kind);

    protected abstract int MostToSend(UnitKind kind);

    /// <summary>Brings the confirm button and the read-outs in line with what is chosen.</summary>
    protected abstract void Refresh();

    private static void HideHud()
    {
        Hud hud = Hud.instance;
        Hide(
            hud.p_bonus, hud.p_nuclear, hud.p_nuclearUp, hud.p_halkMemnuniyet, hud.p_orduMemnuniyet, hud.p_nufus, hud.p_diplomacy,
            hud.p_sinir, hud.panel_ittifak, hud.panel_ordu, hud.panel_saldir, hud.panel_bolge_bilgi, hud.p_fly, hud.p_money,
            hud.p_sirayla_oynat, hud.p_skor, hud.p_year, hud.p_hibe, hud.p_hibeleri_topla, hud.p_pause, hud.p_news, hud.p_haber,
            hud.p_oyunBil, hud.p_my_diplomasi, hud.p_my_diplomasi_cevap, hud.p_ayarlar, hud.p_fabrika, hud.p_fabrika_acilis,
            hud.p_uretim, hud.p_uretim_panel, hud.p_banka, hud.p_banka_genel, hud.p_sol, hud.button_sol_ac_kapa,
            hud.button_manuel_save);
    }

    /// <summary>The target's neighbours among the player's regions, and after them all others that reach it.</summary>
    private IEnumerable<bolge> Hedefin_Komsulari()
    {
        List<bolge> komsular =
            [.. hedef_bolge.bolgenin_komsulari.Where(region => region.IsPlayers && IsAvailable(region)).Distinct()];
        List<AvantajDiger> avantajlar = [];
        foreach (bolge region in Player.ulusun_bolgeleri)
        {
            region.Askeri_Gucleri_Kontrol_Et();
            if (!komsular.Contains(region) && IsAvailable(region) && ReachesFromAfar(region, komsular))
                avantajlar.Add(new AvantajDiger(region, region.bolge_toplam_askeri_puani));
        }

        avantajlar.Rank();
        return komsular.Concat(avantajlar.Select(ranked => ranked.Kim));
    }
}
