/*
 * Wages the war of a turn: weigh up targets, buy what the cheapest safe attack lacks, declare war
 * if needed, and attack. WageWar repeats this with a fresh choice each time, because every attack
 * changes money, troops and targets. Assault does the reckoning, while Arm and Attack only press
 * buttons, so success is read from the world afterwards. SendSupport and BuyUnits are errands
 * outside that loop.
 */
namespace Drovanthe.Playtest;

// Choosing targets, arming for them and attacking.
public sealed partial class AutoPlayer
{
    private const int MostAttacksPerTurn = 6;

    /// <summary>How many of the most weakly held regions are weighed up as targets.</summary>
    private const int TargetsWeighed = 12;

    /// <summary>With this many wars on its hands the player starts no other, unless it is rich.</summary>
    private const int MostWars = 3;

    /// <summary>Neutral land brings no victory nearer, so it counts as this many times as well defended.</summary>
    private const int NeutralDistaste = 4;

    /// <summary>
    /// Above this the player also buys oil in the largest step it knows and stocks up for sabotage.
    /// </summary>
    private const int Riches = 20_000_000;

    /// <summary>
    /// Bounds the buying loops for troops and for oil, which would otherwise go on as long as a
    /// purchase failed to meet the need.
    /// </summary>
    private const int MostPurchasesAtOnce = 30;

    private static IEnumerable<bolge> Foreign => Tercihler.butun_bolgeler.Where(region => !region.IsPlayers);

    private static IEnumerable<bolge> EnemyRegions => Foreign.Where(region => Me.IsAtWarWith(region.bolgenin_ulusu));

    private static IEnumerable<bolge> FriendlyRegions => Foreign.Where(region => Me.IsAtPeaceWith(region.bolgenin_ulusu));

    private static bool CanBeAttacked(bolge region) =>
        region.bolgenin_ulusu.ulus_naturalmi || Me.IsAtWarWith(region.bolgenin_ulusu);

    private static bool IsUnderAttack(bolge target) =>
        Me.ulusun_bolgeleri.Exists(source => source.bolgenin_seferleri.Exists(order => order.Nereye == target));

    private void WageWar()
    {
        for (int attack = 0; attack < MostAttacksPerTurn && !Turn.TurizmZamani && CheapestAssault() is { } assault; attack++)
        {
            Do(() => Arm(assault));
            Do(() => BuyOilWhile(assault.LacksOil));
            // Buying can stop short, so the need is reckoned again. If something is still lacking,
            // the war is over for this turn, not just this attack.
            if (assault.UnitsNeeded() > 0 || assault.LacksOil())
                return;
            if (!CanBeAttacked(assault.Target))
                player.DeclareWar(assault.Target.Name);
            Do(() => Attack(assault));
            // Without an order the same target could be chosen again and again, so a failed attack
            // ends the loop.
            if (!IsUnderAttack(assault.Target))
                return;
        }
    }

    /// <summary>Among the attacks that the treasury can make safe.</summary>
    private static Assault? CheapestAssault()
    {
        // The attack panel lists only the strongest regions, and ships add nothing to that strength.
        bolge? port = Me.ulusun_bolgeleri
            .Where(region => region.denize_kiyisi_var)
            .OrderByDescending(region => region.bolge_toplam_askeri_puani)
            .Take(panelAttack.max / 4)
            .MaxBy(region => region.TasimaGemisi.Real);
        // Neutral land with 100 points ranks as 400. The limit counts attacks, not regions: a
        // target with three of the player's regions beside it uses three of the twelve. Prices are
        // worked out only for those, and if none is affordable the empty tuple yields null.
        return Targets()
            .OrderBy(target => target.DefencePoints * (target.bolgenin_ulusu.ulus_naturalmi ? NeutralDistaste : 1))
            .Where(target => !IsUnderAttack(target))
            .SelectMany(target => Assault.On(target, port))
            .Take(TargetsWeighed)
            .Select(assault => (Assault: assault, Price: assault.Price()))
            .Where(offer => offer.Price <= Me.ulus_money)
            .OrderBy(offer => offer.Price)
            .FirstOrDefault().Assault;
    }

    /// <summary>Friends are spared until no other rival is left.</summary>
    private static IEnumerable<bolge> Targets()
    {
        // Enemies without regions do not count as wars.
        bool hasHandsFull =
            Me.ulus_money < Riches && Me.ulusun_dusmanlari.Count(enemy => enemy.HasRegions && Me.IsAtWarWith(enemy)) >= MostWars;
        bool onlyFriendsAreLeft =
            Foreign.All(region => region.bolgenin_ulusu.ulus_naturalmi || Me.IsAtPeaceWith(region.bolgenin_ulusu));
        // Neutral land and present enemies always qualify. A nation with no relations means a new
        // war, so it depends on the wars in hand.
        return Foreign.Where(region => CanBeAttacked(region) || Me.Iliski_Kontrol(region.bolgenin_ulusu) switch
        {
            Diplomacy_Durum.Yok => !hasHandsFull,
            Diplomacy_Durum.Baris => onlyFriendsAreLeft,
            _ => false,
        });
    }

    private void Arm(Assault assault)
    {
        if (assault.UnitsNeeded() == 0)
            return;
        Shelf shelf = player.OpenArmyShop(assault.Source.Name).ShelfOf(assault.Reinforcement);
        for (int bought = 0; bought < MostPurchasesAtOnce && assault.UnitsNeeded() is > 0 and var needed; bought++)
        {
            // Takes the last enabled pack, in the order of the enum, that holds at most twice the
            // need: for 10 units, up to 20. The small pack is allowed at any size, or a need of 1
            // might never be met.
            PackButton? pack = Enum.GetValues<PackSize>().Select(size => shelf[size])
                .LastOrDefault(each => each.Enabled && (each == shelf[PackSize.Small] || each.Units <= 2 * needed));
            if (pack is null)
                return;
            player.Press(pack);
        }
    }

    private void Attack(Assault assault)
    {
        panelAttack panel = panelAttack.instance;
        if (!TryOnCard(assault.Target, Hud.panel_saldir) || !player.TryPickSource(panel, assault.Source.Name))
            return;
        // If either nuclear toggle can be pressed, the troop sliders are left alone.
        if (!TryPress(panel.nucleer_toggle) && !TryPress(panel.nucleer_toggle_denizalti))
        {
            // The same share that Assault reckons with, so the army that marches is the one that
            // was weighed up.
            foreach (UnitKind kind in UnitKind.Mobile)
                TrySlide(panel.RowOf(kind).Slider, Assault.Share);
        }

        TryPress(panel.b_saldir);
    }

    /// <summary>Moves troops to a region of the player's or of a friend, and takes any reinforcements on offer.</summary>
    private void SendSupport()
    {
        panelDestek panel = panelDestek.instance;
        if (!TryOnCard(AnyOf(OneIn(2) ? FriendlyRegions : Me.ulusun_bolgeleri), Hud.panel_ordu_destek))
            return;
        TryPress("Accept", "Continue");
        if (!player.TryPickSource(panel, from: null))
            return;
        foreach (UnitKind kind in UnitKind.Mobile)
            TrySlide(panel.RowOf(kind).Slider, dice.NextDouble() / 4);
        TryPress(panel.b_saldir);
    }

    private void BuyUnits()
    {
        panelOrduBilgi shop = player.OpenArmyShop(OneOf(Me.HomeRegion, AnyOwnRegion()).Name);
        TryPress(shop.ShelfOf(OneOf(UnitKind.Defensive))[PackSize.Large]);
        // The first purchase is a large pack of a defensive kind. This one may be any kind and
        // size.
        TryPress(shop.ShelfOf(OneOf(UnitKind.All))[OneOf(Enum.GetValues<PackSize>())]);
    }

    /// <summary>
    /// Needs the player to own a region, as there is no fallback for an empty list.
    /// </summary>
    private bolge AnyOwnRegion() => Me.ulusun_bolgeleri[dice.Next(Me.ulusun_bolgeleri.Count)];
}
