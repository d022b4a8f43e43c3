/*
 * Fills the card of a tapped region that isn't the player's and keeps it current while it is open.
 * In border mode Answer calls ShowForeignCard, which picks the buttons by relation, money, reach
 * and season and ends in ShowStanding. That writes the relation texts and records in onCard what
 * they rest on. Frame compares onCard with the live values: a new owner or relation goes back
 * through Answer, while new points alone only rewrite the texts.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game;

// The card of another nation's region, and which actions it offers.
public sealed partial class CountrySelector : IFrameStep
{
    /// <summary>A grant takes more money than this.</summary>
    private const int GrantThreshold = 1000;

    private (bolge Region, ulus Owner, Diplomacy_Durum Relation, Diplomacy_Puan Points) onCard;

    private static bool IsSeason => Siralama.instance.TurizmZamani;

    /// <summary>Sets the friendship, war and truce buttons for a region's owner.</summary>
    public void Dostluk_Kontrol(bolge bolgee)
    {
        ulus owner = bolgee.bolgenin_ulusu;
        if (owner.IsPlayer || owner.ulus_naturalmi || IsSeason)
        {
            Hide(dost_ol, savas_baslat, ateskes);
            return;
        }

        // In a war Befriend is hidden, Declare war stays in view but disabled, and Offer truce
        // appears. In a truce only Befriend is left. An offer already made disables its button
        // rather than hiding it.
        Diplomacy_Durum relation = Player.Iliski_Kontrol(owner);
        dost_ol.Active = relation != Savas;
        dost_ol.Enabled = !Player.dostlar.Contains(owner) && !Player.dostluk_yapilabilecekler.Contains(owner);
        (savas_baslat.Active, savas_baslat.Enabled) = (relation != Ateskes, relation != Savas);
        (ateskes.Active, ateskes.Enabled) = (relation == Savas, !Player.ateskes_teklif_edilenler.Contains(owner));
    }

    /// <summary>
    /// The card's own buttons and panels can change what it tells of. It follows, as on a new tap, or it would go on
    /// offering an attack in a truce, or a call to war to an enemy.
    /// </summary>
    void IFrameStep.Frame()
    {
        if (!hud.panel_bolge_bilgi.Active)
            return;
        (bolge region, ulus owner, Diplomacy_Durum relation, Diplomacy_Puan points) = onCard;
        // Answer chooses the card afresh, so in border mode a region that has become the player's
        // gets the own card instead.
        if (region.bolgenin_ulusu != owner || Player.Iliski_Kontrol(owner) != relation)
            Answer(region);
        else if (Player.Iliski_Kontrol_Puan(owner) != points)
            ShowStanding(region);
    }

    private void ShowForeignCard(bolge region)
    {
        ulus owner = region.bolgenin_ulusu;
        Diplomacy_Durum relation = Player.Iliski_Kontrol(owner);
        Hide(hud.RegionCard);
        Show(hud.panel_bolge_bilgi, hud.panel_ittifak);
        ForeignSummary.ShowInFull(region);
        ulus_yuzolcum.Text = Area(region.bolge_yuzolcumu);

        casusGonder.Enabled = Player.ulus_money >= Tiklamaa.SpyMoney && !casus_Gonder_bu_el_tiklandimi;
        Dostluk_Kontrol(region);
        bool deals = !owner.ulus_naturalmi && !IsSeason;
        barisAnlasmasi.Active = sabotaj.Active = deals && relation == Savas;
        anlasma.Active = deals && relation == Baris;
        // The pattern reads as "either Baris or Yok", so the money test applies to both: exactly
        // 1000 offers no grant, 1001 does.
        hibe.Active = deals && relation is Baris or Yok && Player.ulus_money > GrantThreshold;

        // Must be set before ShowStanding, because Advice reads this panel's state to tell whether
        // the target is out of reach.
        hud.panel_saldir.Active = !IsSeason && (relation == Savas || owner.ulus_naturalmi) && IsInReach(region);
        hud.panel_ordu_destek.Active = !hud.panel_saldir.Active && relation == Baris;
        ShowStanding(region);
    }

    private static bool IsInReach(bolge target)
    {
        // Ships count for the whole nation, wherever they lie: one submarine in region A lets a
        // coastal region B reach a coastal target. A transport plane in any region reaches every
        // target, with no border or coast needed.
        List<bolge> own = Player.ulusun_bolgeleri;
        bool hasFleet = own.Exists(each => each.TasimaGemisi.Real > 0 || each.Denizalti.Real > 0 || each.UcakGemisi.Real > 0);
        return own.Exists(source =>
            source.bolgenin_komsulari.Contains(target)
            || (hasFleet && source.denize_kiyisi_var && target.denize_kiyisi_var)
            || source.NakliyeUcagi.Real > 0);
    }

    private void ShowStanding(bolge region)
    {
        ulus owner = region.bolgenin_ulusu;
        // Stored first, since the lines below and Advice read onCard, and Frame would otherwise
        // see the same difference again on the next frame.
        onCard = (region, owner, Player.Iliski_Kontrol(owner), Player.Iliski_Kontrol_Puan(owner));
        relationText.Color = Standing.TextColor(onCard.Relation);
        relationText.Text = onCard.Relation == Ateskes && Standing.TruceTurns(Player, owner) is { } turns
            ? T("Truce, {0} turns left", turns)
            : Standing.Name(onCard.Relation);
        pointsText.Text = Standing.Signed(onCard.Points);
        advice.Text = Advice();
    }

    /// <summary>What a player wouldn't guess about the card's buttons just now.</summary>
    private Text Advice() => (onCard.Owner.ulus_naturalmi, onCard.Relation) switch
    {
        _ when IsSeason => T("War and diplomacy rest during the tourism season."),
        (true, _) or (_, Savas) when !hud.panel_saldir.Active =>
            T("Out of reach. You need a common border, ships or a transport plane."),
        (true, _) => T("A neutral nation: you may attack it without declaring war."),
        (_, Savas) => T("An attack is fought when you end the turn."),
        (_, Ateskes) => T("When the truce runs out, the war resumes."),
        _ when onCard.Points == Diplomacy_Puan.eksi3 => T("The next press of “Declare war” starts the war."),
        _ => T("Each press of “Declare war” costs a point. At -3, the next one starts the war."),
    };
}
