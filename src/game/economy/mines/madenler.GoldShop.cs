/*
 * Sells stars, missiles, festivals and alliances for vault gold. Each public method hands Sell a
 * price, a delivery and, where one applies, a condition. Sell delivers and charges if the
 * condition holds and the gold suffices, then reopens the gold tab. That leads to Altin_Acildi,
 * which works out the same conditions for the rows, so what the player sees and what a purchase
 * allows agree.
 */
namespace Drovanthe.Game;

// What vault gold buys. Each purchase checks its own conditions again.
public sealed partial class madenler
{
    /// <summary>
    /// Used both for the price shown in a row and for the sum that Sell takes, so the two can't
    /// drift apart.
    /// </summary>
    private const int StarPrice = 4, MissilePrice = 3, AlliancePrice = 12, FestivalPrice = 1;

    /// <summary>
    /// The name does more than label the row: it is compared with the player's nation and used to
    /// find the power on the map, so it must match the nation's name exactly.
    /// </summary>
    private static readonly GreatPower Russia = new("Russia", Scenarios: [1, 4]);
    private static readonly GreatPower China = new("China", Scenarios: [1, 4]);
    private static readonly GreatPower UnitedStates = new("United States of America", Scenarios: [3, 4]);

    private static bool HasRoomForStar => Player.ulus_baskent_yildiz_sayisi < ulus.MostCapitalStars;

    /// <summary>Buys a capital star.</summary>
    public void Yildiz_Yukselt() => Sell(StarPrice, () => Player.ulus_baskent_yildiz_sayisi++, onOffer: HasRoomForStar);

    /// <summary>Buys a nuclear missile.</summary>
    public void Nukleer_Al() => Sell(MissilePrice, NuclearResearch.AddMissile, onOffer: NuclearResearch.HasRoomForMissile);

    /// <summary>Buys a festival.</summary>
    public void Festival_Duzenle() => Sell(FestivalPrice, memnuniyet.Celebrate);

    public void Rusyayla_Ittifak() => SellAlliance(Russia);

    public void Cinle_Ittifak() => SellAlliance(China);

    public void Abdle_Ittifak() => SellAlliance(UnitedStates);

    /// <summary>
    /// Makes the friendship and sets the points, then clears what is left of earlier diplomacy
    /// between the two.
    /// </summary>
    private static void Ally(ulus power)
    {
        Relations.Befriend(Player, power);
        Relations.SetPoints(Player, power, Diplomacy_Puan.arti3);
        // Each nation keeps its own lists, so the pair is visited in both directions: the power
        // leaves the player's lists, and the player leaves the power's.
        foreach ((ulus from, ulus to) in new[] { (Player, power), (power, Player) })
        {
            from.dostluk_yapilabilecekler.Remove(to);
            from.ateskes_teklif_edilenler.Remove(to);
        }
    }

    /// <summary>Why there can be no alliance with a power; null when there can.</summary>
    private static Text? Obstacle(GreatPower power) =>
        !power.Scenarios.Contains(Scenario.CurrentNumber) ? T("Not on offer in this scenario")
        : Player.isim == power.Country ? T("This is your own nation")
        : ulus.Find(power.Country) is not { HasRegions: true } nation ? T("This nation has fallen")
        : Player.dostlar.Contains(nation) ? T("Already your friend")
        : (Text?)null;

    /// <summary>The power goes by its name on the map, in every language.</summary>
    private static Text AllianceWith(GreatPower power) => T("Alliance with {0}", power.Country);

    /// <summary>
    /// A null obstacle means that the alliance is on offer. Otherwise its reason replaces the
    /// description and the row is shown as not on offer.
    /// </summary>
    private static void Present(GoldShopRow row, GreatPower power) =>
        row.Present(Obstacle(power) ?? T("Friendship at once and the best relations, even in a war"), Obstacle(power) is null);

    /// <summary>
    /// Runs on each turn to the gold tab, and so after each purchase, which keeps the counts and
    /// buttons current.
    /// </summary>
    private void Altin_Acildi()
    {
        (int stars, int satisfaction) = (Player.ulus_baskent_yildiz_sayisi, Player.ulusun_halk_memnuniyet_yuzde);
        b_yildiz.Present(
            T("A beaten capital loses a spare star instead of falling (stars: {0} of {1})", stars, ulus.MostCapitalStars),
            HasRoomForStar);
        b_atomBombasi.Present(
            NuclearResearch.HasRoomForMissile
                ? T("Ready to launch at once (in stock: {0})", Player.ulusun_nukleer_sayisi.Grouped())
                : NuclearResearch.NoRoomForMissile,
            NuclearResearch.HasRoomForMissile);
        b_festival.Present(T("Public satisfaction +{0} (now {1})", memnuniyet.FestivalPoints, satisfaction));
        Present(b_rusya, Russia);
        Present(b_cin, China);
        Present(b_usa, UnitedStates);
    }

    /// <summary>
    /// The condition is worked out before Sell begins, while the nation is looked up only on
    /// delivery, when Obstacle has already found it to exist and hold regions.
    /// </summary>
    private void SellAlliance(GreatPower power) =>
        Sell(AlliancePrice, () => Ally(ulus.Named(power.Country)), onOffer: Obstacle(power) is null);

    private void Sell(int price, Action deliver, bool onOffer = true)
    {
        // The exact price is enough: with 12 gold an alliance is sold and leaves 0, while with 11
        // nothing is delivered or charged.
        if (onOffer && Options.VaultGold >= price)
        {
            // Delivered before the charge, so a delivery that throws costs no gold.
            deliver();
            Options.VaultGold -= price;
        }

        // Runs after a refusal too, so the rows show the current state either way.
        Tab_Altin();
    }

    private sealed record GreatPower(string Country, int[] Scenarios);
}
