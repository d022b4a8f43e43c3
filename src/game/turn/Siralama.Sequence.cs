namespace Drovanthe.Game;

// The order of a turn's steps.
public partial class Siralama
{
    private const float SecondsAfterCampaigns = 0.04f;
    private const int StarInterval = 3, GrantInterval = 7;

    /// <summary>The turn, from the computers' purchases until the player has control again or the game has ended.</summary>
    private IEnumerable<Wait> Sirayla_oynat()
    {
        (zaman, tickerbasladi) = (0, false);
        Oklari_sil();
        LetComputersBuy();
        yield return Wait.Seconds(0);

        foreach (Wait wait in RunCampaigns())
            yield return wait;
        CapComputerArmies();
        Sonuclar_Kontrol();

        if (HasGameEnded)
        {
            Oyunn.Oyun_Modu = Oyun_Modları.Finish;
        }
        else
        {
            Settle();
            yield return ShowWarsOrRest();
            warCard.Hide();
            PayAndAdvance();
        }

        CloseTurn();
        IsTurnRunning = false;
        if (IsPlayersTurn)
            ReturnToPlayersView();
        ReturnToBorders();
        TellOfLostCapital();
    }

    private static IEnumerable<Wait> RunCampaigns()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            // By position, since the nation's conquests join the list on the way.
            for (int i = 0; i < nation.ulusun_bolgeleri.Count; i++)
            {
                bolge region = nation.ulusun_bolgeleri[i];
                if (region.bolgenin_seferleri.Count == 0)
                    continue;
                yield return Wait.For(region.Run(region.Sefere_Cik()));
                yield return Wait.Seconds(SecondsAfterCampaigns);
            }
        }
    }

    private void Settle()
    {
        if (!TurizmZamani)
        {
            Dostluk_kur();
            Ateskes_Kontrol();
            Dusmanlari_Guncelle();
            Memnuniyet_Kontrol();
            Bana_Gelen_Talepler();
            Tahil_ve_Petrol_Kontrol();
        }

        foreach (ulus nation in LivingNations)
            WithdrawOffers(nation);
    }

    private void PayAndAdvance()
    {
        ParalariDagit();
        Fabrikadan_Asker_Ekle();
        Yonetim_Sekli_Kontrol();
        if (Options.HasCommander)
            Komutan_Kontrol();
        Yeni_Sira();
        step = step.Plus(1);
        ShowCounters();
        CountrySelector.instance.casus_Gonder_bu_el_tiklandimi = false;
    }

    /// <summary>The steps that end every turn, the game's last too.</summary>
    private void CloseTurn()
    {
        year.instance.Year_Guncelle();
        if (Options.UnionMode && Player.isBirliktemi)
            Birlik_Kontrol();
        Banka_Kontrol();
        if (IsDue(StarInterval))
            Super_Guc_Kontrol();
        Seferleri_Temizle();
        Auto_Save_Kontrol();
        if (IsDue(GrantInterval))
            Hibeleri_Dagit();
        Zorluga_Gore_Para();
        if (Settings.GetInt(Keys.SivilAktif) == 1)
            Sivil_Asker_Kontrol();
        CountTourismSeason();
    }

    /// <summary>The game goes on, and the number of the coming turn is a multiple of the interval.</summary>
    private bool IsDue(int interval) => !HasGameEnded && step % interval == 0;
}
