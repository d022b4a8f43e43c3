namespace Drovanthe.Game;

// What happens at once when the player ends a turn.
public partial class Siralama
{
    /// <summary>A computer nation develops only while its grain and oil statuses are both above this.</summary>
    private const int TightSupply = 2;

    /// <summary>Hides the buttons and cards that belong to the player's turn.</summary>
    public void Hepsini_Kapat()
    {
        Hud hud = Hud.instance;
        Hide(hud.p_diplomacy, hud.p_skor, hud.p_nufus, hud.p_sinir, hud.panel_ittifak, hud.panel_ordu, hud.panel_bolge_bilgi,
            hud.panel_bolge_bilgi_kendim, hud.panel_nufus_bilgi, hud.p_sirayla_oynat, hud.p_pause, hud.p_fly, hud.p_money);
    }

    /// <summary>Takes the attack arrows and other markers off the map.</summary>
    public void Oklari_sil() => Scene.Map.ClearMarkers();

    private void Oyunn_mode_degisti(object sender, EventArgss e)
    {
        if (Oyunn.Oyun_Modu != Oyun_Modları.Sira)
            return;
        if (IsPlayersTurn)
            StartTurn();
        else if (!IsTurnRunning)
            Oyunn.Oyun_Modu = Oyun_Modları.Finish;
    }

    private void StartTurn()
    {
        TakePendingAutoSave();
        IsTurnRunning = true;
        isViewAtBattle = false;
        Hepsini_Kapat();
        Haberler.instance.haberler.Clear();
        Haberler.instance.haberler_diplomasi.Clear();
        Player.dost_yaptim_mi_turda = Player.ateskes_yaptim_mi_turda = false;

        if (!TurizmZamani)
            LetComputersPlan();
        Run(Sirayla_oynat());

        // The turn has now run up to its first wait: the computers have planned and bought while the truces still held.
        if (!TurizmZamani)
            Ateskes_Say();
    }

    private static void LetComputersPlan()
    {
        int[] strengths = Bilgisayar_kontrolu.Strengths();
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            if (nation.Controller is not { } computer)
                continue;
            computer.Diplomacy_Yapilacaklari_Belirle(strengths);
            nation.dost_yaptim_mi_turda = nation.ateskes_yaptim_mi_turda = false;
            computer.Saldir();
        }
    }

    private static void LetComputersBuy()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            if (nation.Controller is not { } computer)
                continue;
            computer.Asker_Ata();
            if (computer.tahil_durumu > TightSupply && computer.petrol_durumu > TightSupply)
                computer.Pc_OrduGelistir();
        }
    }
}
