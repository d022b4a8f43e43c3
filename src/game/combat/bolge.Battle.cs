namespace Drovanthe.Game;

// Fighting an order out.
public partial class bolge
{
    /// <summary>Diamonds won by the player's last victory from this region.</summary>
    public int kazanilan_elmas;

    /// <summary>Diamonds won from this region in this turn.</summary>
    public int toplam_elmas;

    // The least and the most health that a battle costs the commander.
    private static readonly (int Least, int Most)
        WoundsOfVictory = (2, 5), WoundsOfLostDefence = (5, 9), WoundsOfLostAttack = (6, 11);

    /// <summary>Attacks: fights an order that has marched out of this region against a region of another nation.</summary>
    public void Saldirma(Sefer order)
    {
        if (!IsPlayers)
            Supplies.ChargeComputer(order);
        GoToWar(order.Hangi_Ulus_Saldirdi, order.Nereye.bolgenin_ulusu);

        if (order.IsNuclear)
            StrikeNuclear(order);
        else
            Fight(order);

        order.Nereye.Askeri_Gucleri_Kontrol_Et();
        Askeri_Gucleri_Kontrol_Et();
    }

    private void GoToWar(ulus attacker, ulus defender)
    {
        if (!bolgenin_ulusu.IsAtWarWith(defender))
            Relations.Announce(bolgenin_ulusu, defender, Haber_Diplomasi.War);
        if (!defender.IsAtWarWith(attacker) && (attacker.IsPlayer || defender.IsPlayer))
            memnuniyet.instance.Halk_Uc_Puan_Azalt();
        Relations.MakeWar(attacker, defender);
    }

    private void Fight(Sefer order)
    {
        Battle battle = new(order);
        if (IsPlayers || battle.Target.IsPlayers)
        {
            panelSaldiriSonuc.instance.Sonuclari_Goster(battle);
            AffectPlayer(won: battle.IsWon == IsPlayers);
        }

        if (!battle.IsWon)
        {
            Sefer_Basarisiz(battle);
            return;
        }

        RecordVictory(battle.Target, DiamondPrize.Victory);
        if (battle.TargetFalls)
        {
            battle.Target.Occupy(battle);
            Capture(order);
            return;
        }

        if (battle.HasLandingForce)
            battle.Target.LoseCapitalStar();
        Sefer_Basarili_Ama_Ele_Gecirme_Yok(battle);
    }

    /// <summary>Every battle wounds the commander, and lifts or sinks the spirits of public and army.</summary>
    private void AffectPlayer(bool won)
    {
        if (Options.HasCommander)
        {
            (int least, int most) = won ? WoundsOfVictory : IsPlayers ? WoundsOfLostAttack : WoundsOfLostDefence;
            Siralama.instance.komutanYuzde = Math.Max(0, Siralama.instance.komutanYuzde - Chance.Range(least, most + 1));
        }

        if (won)
        {
            memnuniyet.instance.Halk_Uc_Puan_Yukselt();
            memnuniyet.instance.Ordu_Uc_Puan_Yukselt();
        }
        else
        {
            memnuniyet.instance.Halk_Iki_Puan_Azalt();
            memnuniyet.instance.Ordu_Iki_Puan_Azalt();
        }
    }

    /// <summary>Puts a win in the news, and pays the player their diamonds for it.</summary>
    private void RecordVictory(bolge target, DiamondPrize prize)
    {
        Haberler.instance.haberler.Add(new Haber(this, target, Haber.Won));
        if (!IsPlayers)
            return;
        kazanilan_elmas = prize.Draw(this, target);
        toplam_elmas = toplam_elmas.Plus(kazanilan_elmas);
        bolgenin_ulusu.ulusun_elmas_sayisi = bolgenin_ulusu.ulusun_elmas_sayisi.Plus(kazanilan_elmas);
    }
}
