/*
 * Deals with other nations through the cards of their regions and the union's pages. Requests and
 * grants are seen to at the start of a turn, and the rest are errands run by chance. Most methods
 * draw a region, press a button on its card and then a follow-up button, and quietly give up where
 * a step is not on offer. They leave panels open, so they have to run inside Do, which goes back
 * to the map.
 */
namespace Drovanthe.Playtest;

// Friends, requests, deals, covert operations and the union.
public sealed partial class AutoPlayer
{
    /// <summary>Long enough for a union to answer an offer.</summary>
    private const float DecisionSeconds = 4.5f;

    private const float SecondsUntilFog = 1.2f;

    private const int TerrorLevelsPerVisit = 5, OilForAnySabotage = 25_000;

    /// <summary>Mostly accepts. What is left after the first answer lapses.</summary>
    private void AnswerRequests()
    {
        if (GelenDiplomasiler.instance.gelendiplomasi_listesi.Count == 0 || OneIn(2))
            return;
        player.Press(Hud.p_my_diplomasi);
        PressAnyOf(OneIn(3) ? "Reject" : "Accept");
    }

    private void CollectGrants()
    {
        if (TryPress(Hud.p_hibe))
            TryPress("Grants", OneOf("Collect", "Collect and share"));
    }

    private void MakeFriend() => TryOnCard(AnyOf(AnyOwnRegion().bolgenin_komsulari), Card.dost_ol);

    /// <summary>
    /// Asks the enemy region with the most attack points. With no enemy there is no region, and
    /// TryOnCard does nothing.
    /// </summary>
    private void OfferTruce() => TryOnCard(EnemyRegions.MaxBy(region => region.AttackPoints), Card.ateskes);

    private void BuyPeace()
    {
        if (TryOnCard(AnyOf(EnemyRegions), Card.barisAnlasmasi))
            PressAnyOf("Buy truce", "Buy peace", "Pay in gold");
    }

    private void CallFriendToWar()
    {
        if (TryOnCard(AnyOf(FriendlyRegions), Card.anlasma))
            PressAnyOf("Call to war");
    }

    private void GiveGrant()
    {
        if (!TryOnCard(AnyOf(FriendlyRegions), Card.hibe))
            return;
        // Gives at most half of what the slider allows.
        TrySlide(Tiklamaa.instance.hibe_slider, dice.NextDouble() / 2);
        TryPress(Tiklamaa.instance.GiveGrantButton);
    }

    private void ChangeListing()
    {
        if (TryOnCard(AnyOf(Foreign), Hud.panel_ittifak))
            PressAnyOf("List as an enemy", "Take off the list");
    }

    private void GrantIndependence()
    {
        if (TryOnCard(AnyOwnRegion(), Card.b_bagimsizlik))
            TryPress(Tiklamaa.instance.ReleaseButton);
    }

    private void Spy()
    {
        if (TryOnCard(AnyOf(Foreign), Card.casusGonder))
            TryPress(OneOf(Tiklamaa.instance.Casus_askeri, Tiklamaa.instance.Casus_resource));
    }

    private void Sabotage()
    {
        // The purchase has its own Do because the shop must be closed again before a region can be
        // tapped.
        if (Me.ulus_money > Riches)
            Do(() => BuyOilWhile(() => Me.ulusun_petrol_miktari < OilForAnySabotage));
        if (!TryOnCard(AnyOf(EnemyRegions), Card.sabotaj))
            return;
        for (int level = 0; level < TerrorLevelsPerVisit; level++)
            TryPress(sabotaj.instance.button3upgrade);
        PressAnyOf("Launch", "Assassinate", "Send terrorists");

        // After an attack the fog comes by itself, and would take away whatever had been opened meanwhile.
        player.Wait(SecondsUntilFog);
    }

    private void VisitUnion()
    {
        // Taking the pool ends the visit. If its page opens but cannot be emptied, the method goes
        // on and has to step back first.
        if (!TryPress(Hud.button_birlik_kur) || TryPress("Take the pool", "Take everything"))
            return;
        TryPress("Back");
        if (!TryPress("Offers", OneOf("Propose a war", "Raise the dues", "Joint attack", "Incoming offer")))
            return;
        ChooseAnyOption();
        PressAnyOf("Send the offer", "Go to war", "Reject");

        // Otherwise the answer comes while the player is at something else.
        if (OneIn(2))
            player.Wait(DecisionSeconds);
    }
}
