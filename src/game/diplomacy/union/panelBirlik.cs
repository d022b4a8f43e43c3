namespace Drovanthe.Game;

/// <summary>The union panel: a home page and six pages, each of which reads the player's union as it opens.</summary>
public sealed partial class panelBirlik : Panel<panelBirlik>
{
    /// <summary>The player's union.</summary>
    private static Birlik birligim => PlayersUnion;

    /// <summary>Shows the home page. Every opening comes through here, since the right to the pool moves on.</summary>
    public void Back_To_Tab()
    {
        t_birlik_adi.Text = birligim.birlik_adi;
        TurnTo(panel_tab);
        b_kullan_tab.Obstacle = birligim.siradaki_hak == Player ? "" : T("Only the holder can take the pool.");
    }

    /// <summary>Hides the home page and the six others.</summary>
    public void Hepsini_Kapat() => Hide(Pages);

    /// <summary>Opens the members page.</summary>
    public void Tab_Uyelere_Basildi()
    {
        TurnTo(panel_uyeler);
        Uye_Kontrol();
    }

    /// <summary>Shows the rows of the members that are still in the game and not the player's enemies.</summary>
    public void Uye_Kontrol()
    {
        Hide(memberRows);
        foreach ((MemberRow row, ulus member) in memberRows.Zip(birligim.uyeler))
        {
            if (member.HasRegions && !Player.ulusun_dusmanlari.Contains(member))
                row.Show(member);
        }
    }

    /// <summary>Opens the terms page, with the dues.</summary>
    public void Tab_Sartlara_Basildi()
    {
        TurnTo(panel_sartlar);
        DuesTable.Show(birligim.Dues);
    }

    /// <summary>Opens the page that names the holder of the right to the pool.</summary>
    public void Tab_AktifUlusa_Basildi()
    {
        TurnTo(panel_aktifulus);
        t_aktifUlus.Show(birligim.siradaki_hak!);
        t_kalanAdim.Text = birligim.hak_sayaci.Plain();
        turnsLeftBar.Share = (float)birligim.hak_sayaci / Birlik.TurnsPerReceiver;
    }

    /// <summary>Opens the page that shows what has been collected.</summary>
    public void Tab_Toplananlara_Basildi()
    {
        TurnTo(panel_toplananlar);
        PoolTable.Show(birligim.Pool);
    }

    /// <summary>Goes back to the game. An offer that still waits for its answer is dropped with the panel.</summary>
    public void Oyuna_Don()
    {
        TurnTo(panel_tab);
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    private void TurnTo(Column page)
    {
        Hepsini_Kapat();
        page.Show();
    }
}
