/*
 * Runs the side business of a turn from a table of actions and their odds. RunErrands comes after
 * the war, so errands work with the money that is left. Each errand is run through Do and starts
 * from the map again.
 */
namespace Drovanthe.Playtest;

// What the player does now and then, beside the war.
public sealed partial class AutoPlayer
{
    /// <summary>Each errand, and in one of how many turns it is run.</summary>
    private (Action Run, int Turns)[] Errands => field ??=
    [
        (BuyUnits, 6), (Build, 8), (RaiseProduction, 12), (Trade, 20), (Borrow, 30), (RunFactory, 20), (Govern, 30),
        (Research, 40), (VisitMines, 30), (ExchangeGold, 60), (HoldFestival, 50), (DrawCard, 30),
        (MakeFriend, 10), (OfferTruce, 20), (BuyPeace, 40), (CallFriendToWar, 40), (GiveGrant, 50), (SendSupport, 20),
        (Spy, 40), (Sabotage, 20), (VisitUnion, 8), (ChangeListing, 100), (GrantIndependence, 100), (LookAround, 20),
    ];

    private void RunErrands()
    {
        foreach ((Action errand, int turns) in Errands)
        {
            // Every errand is drawn separately, so a turn may have several or none. The odds add
            // up to about 1.2 errands a turn.
            if (OneIn(turns))
                Do(errand);
        }
    }

    private void LookAround()
    {
        player.Press(OneOf(Hud.p_haber, Hud.p_skor, Hud.p_nufus, Hud.p_diplomacy, Hud.button_diplomasi_puanlari, Hud.p_pause));
        player.TryTap(OneOf([.. Tercihler.butun_bolgeler]).Name);
    }

    private void DrawCard()
    {
        panelBonus cards = panelBonus.instance;
        player.Press(Hud.p_bonus);
        BonusCard card = OneOf(cards.panel1, cards.panel2, cards.panel3);
        if (!TryPress(card.cardButton))
            return;
        // The country button is tried only after the card is drawn and a further second has
        // passed.
        player.WaitUntil(() => card.Drawn is not null);
        player.Wait(1);
        if (TryPress(card.ulkeSec))
            player.WaitUntil(() => card.ulkeAdi.Active);
    }
}
