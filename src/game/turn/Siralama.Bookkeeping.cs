/*
 * Brings the nations' friend and enemy lists up to date once the campaigns are over, on turns
 * outside the tourism season. Living nations are handled first, then the player's wars are
 * mirrored on the foes, and only then do nations without regions drop out of the lists. The
 * requests to the player, drawn up later in the same turn, read these lists.
 */
namespace Drovanthe.Game;

// Keeps the lists of friends and enemies true to the relations, and resets what holds for one turn only.
public partial class Siralama
{
    /// <summary>The bookkeeping of nations and regions after the campaigns.</summary>
    public void Dusmanlari_Guncelle()
    {
        sabotaj.instance.bu_el_sabotaj_yapildimi = false;

        ulus[] living = [.. LivingNations];
        foreach (ulus nation in living)
        {
            ListFriendsAndEnemies(nation, living);
            RenewTurnState(nation);
            StarveIfUnfed(nation);
            if (nation.IsPlayer)
                continue;
            if (nation.ulus_baskenti_kaybettimi)
                nation.ulus_money = nation.ulus_money.Plus(LostCapitalSubsidy());
            GainTourismPoints(nation);
        }

        AnswerPlayersWars();
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            nation.ulusun_dusmanlari.RemoveAll(enemy => !enemy.HasRegions);
            nation.dostlar.RemoveAll(friend => !friend.HasRegions);
        }

        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            region.destek_gonderdimi = false;
            // The capital counts here even while another nation holds it.
            region.baskente_sinir_varmi = region.bolgenin_ulusu.ulusun_baskenti.bolgenin_komsulari.Contains(region);
        }
    }

    /// <summary>
    /// Relations other than war and peace leave both lists as they are.
    /// </summary>
    private static void ListFriendsAndEnemies(ulus nation, ulus[] others)
    {
        foreach (ulus other in others)
        {
            Diplomacy_Durum state = nation.Iliski_Kontrol(other);
            if (state == Diplomacy_Durum.Savas)
                nation.AddEnemy(other);
            else if (state == Diplomacy_Durum.Baris)
                nation.AddFriend(other);
        }
    }

    private static void RenewTurnState(ulus nation)
    {
        nation.ulus_dusman_yaptimi_bu_adim = false;
        // Reads the enemy list, so the listing has to come before this.
        nation.ulus_savastami = nation.ulusun_dusmanlari.Count > 0;
        nation.ulus_destekAskeri_verdimi = false;
        nation.ulus_destekAskeri_verdimi_say++;
        foreach (bolge region in nation.ulusun_bolgeleri)
            region.Askeri_Gucleri_Kontrol_Et();
    }

    /// <summary>
    /// Paid again on each such turn while the capital stays lost, so two turns on Hard add
    /// 2,000,000.
    /// </summary>
    private static int LostCapitalSubsidy() =>
        Options.Difficulty switch { Difficulty.Easy => 0, Difficulty.Hard => 1_000_000, _ => 300_000 };

    /// <summary>The player declares war on their own side only. The other side follows here.</summary>
    private static void AnswerPlayersWars()
    {
        foreach (ulus foe in Tercihler.butun_uluslar.Where(Player.IsAtWarWith))
        {
            foe.Iliski_Duzeltme(Player, Diplomacy_Durum.Savas);
            // A truce request needs both sides to list each other as enemies, so a one-sided war
            // could not bring one.
            foe.AddEnemy(Player);
            foe.dostlar.Remove(Player);
        }
    }
}
