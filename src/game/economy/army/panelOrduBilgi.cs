namespace Drovanthe.Game;

/// <summary>The army shop: a region's twelve unit counts, and three packs of each kind to buy for it.</summary>
public sealed partial class panelOrduBilgi : Panel<panelOrduBilgi>
{
    /// <summary>A sandbox game's packs are this much larger and dearer.</summary>
    private const int SandboxFactor = 5;

    private bolge bolge_ = null!;

    /// <summary>The player's money as it was last read.</summary>
    private int ulus_para;

    // The setting decides and not the nation's mark, so a saved sandbox game can be continued at normal prices.
    private static int Factor => Settings.GetInt(Keys.Sandbox) != 0 ? SandboxFactor : 1;

    /// <summary>Fills the shop for the region that was chosen last.</summary>
    public void Bolgenin_Ordusunu_Goster()
    {
        bolge_ = Tapped.Region;
        ReadMoney();
        Oyunn.Oyun_Modu = Oyun_Modları.Bilgi;
        Hud.instance.p_money.Show();
        regionTag.Fill(bolge_);
        foreach (Shelf shelf in shelves)
            shelf.Present(bolge_);
    }

    /// <summary>Sets the packs' prices for the rest of the scene.</summary>
    public void Fiyatlari_Belirle()
    {
        foreach (Shelf shelf in shelves)
            shelf.Price(Factor);
    }

    /// <summary>The row of one kind of unit.</summary>
    public Shelf ShelfOf(UnitKind kind) => shelves.First(shelf => shelf.Kind == kind);

    protected override void Wake()
    {
        t_sandboxMode.Active = Factor > 1;
        Fiyatlari_Belirle();
    }

    private void Buy(UnitKind kind, PackSize size)
    {
        Shelf shelf = ShelfOf(kind);
        PackButton pack = shelf[size];
        if (Options.PlaysSound)
            audio_.Play();
        Treasury.Pay(pack.Price);
        bolge_[kind].Add(pack.Units * Factor);
        bolge_.Askeri_Gucleri_Kontrol_Et();
        shelf.Count.Text = bolge_[kind].Real.Grouped();
        ReadMoney();
    }

    // The buttons follow at once, since a second click can arrive within the same frame.
    private void ReadMoney()
    {
        ulus_para = Player.ulus_money;
        para.Text = ulus_para.Grouped();
        foreach (Action check in ButtonChecks)
            check();
    }

    private void CheckButtons(UnitKind kind) => ShelfOf(kind).EnableUpTo(ulus_para, bolge_);
}
