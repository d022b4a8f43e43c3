namespace Drovanthe.Game;

// The fall of nations and the end of the game.
public partial class Siralama
{
    private const int ExperienceForDefeat = 15;

    /// <summary>The turns that the player has left to win the capital back, once this turn's check has found it lost.</summary>
    private int? turnsToRetakeCapital;

    /// <summary>Lets the nations fall whose time without a capital has run out, and finds out whether the game is over.</summary>
    public void Sonuclar_Kontrol()
    {
        bool playerHadRegions = Player.HasRegions;
        foreach (ulus nation in LivingNations.Where(nation => nation.ulus_baskenti_kaybettimi))
            CountDownLostCapital(nation);

        isgameover = !Player.HasRegions;
        if (isgameover)
        {
            Options.Experience = Options.Experience.Plus(ExperienceForDefeat);
            defeatReason.Text = playerHadRegions
                ? T("Your capital was not won back in time, and your nation has fallen with it.")
                : T("Your last region has fallen, and your nation with it.");
            ShowEndPanel(text_oyun_sonu_kaybettin);
            return;
        }

        foreach (bolge region in Tercihler.butun_bolgeler)
            region.Askeri_Gucleri_Kontrol_Et();
        kazanma = LivingComputers.All(nation => nation.ulus_naturalmi);
        if (kazanma)
            RewardVictory();

        foreach (ulus fallen in Tercihler.butun_uluslar.Where(nation => !nation.HasRegions))
        {
            WithdrawOffers(fallen);
            fallen.dostlar.Clear();
            fallen.ulusun_dusmanlari.Clear();
        }
    }

    /// <summary>Shows an annexation before the owner changes. A custom flag comes back only with the border mode.</summary>
    public void Ulke_Adini_Degistir(bolge kim, ulus yeni)
    {
        kim.Ulke_Adini_Degistir(kim, yeni);
        IEnumerable<bolge> players = yeni.IsPlayer ? Player.ulusun_bolgeleri.Append(kim) : Player.ulusun_bolgeleri.Except([kim]);
        foreach (bolge region in players.Where(region => region.Country.Flag is not null))
            region.Country.ShowFlag(Flags.Large(Player.Isim));
    }

    /// <summary>Tells the player, once control is back, that the capital has fallen and how long there is to retake it.</summary>
    private void TellOfLostCapital()
    {
        if (turnsToRetakeCapital is not { } turns || HasGameEnded)
            return;
        turnsToRetakeCapital = null;
        Toast.Warn(Icons.Capital, T("Your capital {0} has fallen. Win it back within {1} turns, or your nation falls with it.",
            Player.ulusun_baskenti.Name, turns));
    }

    private void CountDownLostCapital(ulus nation)
    {
        if (nation.OwnsCapital)
        {
            nation.ClearLostCapital();
            return;
        }

        // The countdown stands at its start only in the check of the turn in which the capital fell.
        if (nation.IsPlayer && nation.ulus_baskenti_kaybettiyse_say == ulus.CapitalCountdown)
            turnsToRetakeCapital = ulus.CapitalCountdown;
        if (nation.ulus_baskenti_kaybettiyse_say > 0)
            nation.ulus_baskenti_kaybettiyse_say--;
        else
            Annex(nation, HeirOf(nation));
    }

    /// <summary>Whoever took the capital or, if that nation has since fallen itself, whoever holds the capital now.</summary>
    private static ulus HeirOf(ulus nation) =>
        nation.ulusun_baskenti_kim_aldi is { HasRegions: true } taker && taker != nation
            ? taker
            : nation.ulusun_baskenti.bolgenin_ulusu;

    private void Annex(ulus fallen, ulus heir)
    {
        foreach (bolge region in fallen.ulusun_bolgeleri.ToArray())
        {
            foreach (UnitKind kind in UnitKind.Mobile)
                region[kind].Set(0);
            Ulke_Adini_Degistir(region, heir);
            region.Ulus_Degistir(heir);
        }
    }

    private void RewardVictory()
    {
        Victory victory = Victory.Of(Player, step, Tiklamaa.instance.custom_modmu);
        Options.Experience = Options.Experience.Plus(victory.Experience);
        Options.VaultGold = Options.VaultGold.Plus(victory.Gold);
        newHighScore.Active = !Settings.Has(Keys.EnYuksekSkor) || Settings.GetInt(Keys.EnYuksekSkor) < victory.Score;
        if (newHighScore.Active)
            Settings.SetInt(Keys.EnYuksekSkor, victory.Score);

        text_ulus_adi.Text = Player.Isim;
        winnersFlag.Picture = Player.Flag;
        text_puan.Text = victory.Score.Grouped();
        text_gold_oyunSonu.Text = victory.Gold.Grouped();
        ShowEndPanel(text_oyun_sonu_kazandin);
    }

    private void ShowEndPanel(Widget outcome)
    {
        Hud.instance.p_loading.Hide();
        Show(outcome, panel_oyun_sonu);
    }
}
