/*
 * Sets out the shop's stock and ties each pack button to its purchase. Stock builds one shelf per
 * kind, with three packs whose callbacks name a kind and a PackSize. A click runs Buy, which finds
 * the shelf by kind and the pack by size, pays, adds the units to the region and rereads the
 * money. That reread runs ButtonChecks, so the packs of all kinds are enabled or disabled again by
 * the money left and the region's room. A new kind needs its purchases, a check listed in
 * ButtonChecks and a shelf in Stock.
 */
namespace Drovanthe.Game;

// What is on sale. The number in a purchase's name only labels the pack; its size is in the table.
public sealed partial class panelOrduBilgi
{
    /// <summary>
    /// ReadMoney runs the whole list, because buying one kind leaves less money for the others too.
    /// A kind missing here would keep its packs' old state, while one without a shelf in Stock
    /// would make ShelfOf throw. The order is free, as each check touches its own shelf only.
    /// </summary>
    private Action[] ButtonChecks =>
    [
        Piyade_Buton_Control, Tank_Buton_Control, FuzeAtar_Buton_Control, AntiTank_Buton_Control,
        AntiFuzeAtar_Buton_Control, Helikopter_Buton_Control, Jet_Buton_Control, Ucaksavar_Buton_Control,
        TasimaGemisi_Buton_Control, UcakGemisi_Buton_Control, Denizalti_Buton_Control, NakliyeUcagi_Buton_Control,
    ];

    /// <summary>
    /// Buy takes the size from the pack at this place in Stock, so despite its name this brings
    /// 10,000 soldiers, or 50,000 in a sandbox game.
    /// </summary>
    public void Satin_Al_Piyade_1k() => Buy(UnitKind.Infantry, PackSize.Small);
    public void Satin_Al_Piyade_10k() => Buy(UnitKind.Infantry, PackSize.Middle);
    public void Satin_Al_Piyade_25k() => Buy(UnitKind.Infantry, PackSize.Large);
    /// <summary>
    /// Needs bolge_ to be set first, since the check asks the region for its room. With room for
    /// 9,999 soldiers even the small pack of 10,000 is disabled, whatever the money.
    /// </summary>
    public void Piyade_Buton_Control() => CheckButtons(UnitKind.Infantry);

    public void Satin_Al_Tank_10() => Buy(UnitKind.Tank, PackSize.Small);
    public void Satin_Al_Tank_100() => Buy(UnitKind.Tank, PackSize.Middle);
    public void Satin_Al_Tank_250() => Buy(UnitKind.Tank, PackSize.Large);
    public void Tank_Buton_Control() => CheckButtons(UnitKind.Tank);

    public void Satin_Al_FuzeAtar_10() => Buy(UnitKind.RocketLauncher, PackSize.Small);
    public void Satin_Al_FuzeAtar_100() => Buy(UnitKind.RocketLauncher, PackSize.Middle);
    public void Satin_Al_FuzeAtar_250() => Buy(UnitKind.RocketLauncher, PackSize.Large);
    public void FuzeAtar_Buton_Control() => CheckButtons(UnitKind.RocketLauncher);

    public void Satin_Al_AntiTank_10() => Buy(UnitKind.AntiTank, PackSize.Small);
    public void Satin_Al_AntiTank_100() => Buy(UnitKind.AntiTank, PackSize.Middle);
    public void Satin_Al_AntiTank_250() => Buy(UnitKind.AntiTank, PackSize.Large);
    public void AntiTank_Buton_Control() => CheckButtons(UnitKind.AntiTank);

    public void Satin_Al_AntiFuzeAtar_10() => Buy(UnitKind.AntiRocket, PackSize.Small);
    public void Satin_Al_AntiFuzeAtar_100() => Buy(UnitKind.AntiRocket, PackSize.Middle);
    public void Satin_Al_AntiFuzeAtar_250() => Buy(UnitKind.AntiRocket, PackSize.Large);
    public void AntiFuzeAtar_Buton_Control() => CheckButtons(UnitKind.AntiRocket);

    public void Satin_Al_Helikopter_5() => Buy(UnitKind.Helicopter, PackSize.Small);
    public void Satin_Al_Helikopter_50() => Buy(UnitKind.Helicopter, PackSize.Middle);
    public void Satin_Al_Helikopter_100() => Buy(UnitKind.Helicopter, PackSize.Large);
    public void Helikopter_Buton_Control() => CheckButtons(UnitKind.Helicopter);

    public void Satin_Al_Jet_5() => Buy(UnitKind.Jet, PackSize.Small);
    /// <summary>
    /// Brings 70 jets and not 30: Middle picks the shelf's second pack, and 30 is the size of the
    /// small one.
    /// </summary>
    public void Satin_Al_Jet_30() => Buy(UnitKind.Jet, PackSize.Middle);
    public void Satin_Al_Jet_70() => Buy(UnitKind.Jet, PackSize.Large);
    public void Jet_Buton_Control() => CheckButtons(UnitKind.Jet);

    public void Satin_Al_UcakSavar_5() => Buy(UnitKind.AntiAir, PackSize.Small);
    public void Satin_Al_UcakSavar_50() => Buy(UnitKind.AntiAir, PackSize.Middle);
    public void Satin_Al_UcakSavar_100() => Buy(UnitKind.AntiAir, PackSize.Large);
    public void Ucaksavar_Buton_Control() => CheckButtons(UnitKind.AntiAir);

    /// <summary>
    /// From here down the number in the name does match the pack's normal size. A sandbox game
    /// still multiplies it, so this one then brings 5 ships.
    /// </summary>
    public void Satin_Al_TasimaGemisi_1() => Buy(UnitKind.TransportShip, PackSize.Small);
    public void Satin_Al_TasimaGemisi_5() => Buy(UnitKind.TransportShip, PackSize.Middle);
    public void Satin_Al_TasimaGemisi_10() => Buy(UnitKind.TransportShip, PackSize.Large);
    public void TasimaGemisi_Buton_Control() => CheckButtons(UnitKind.TransportShip);

    public void Satin_Al_UcakGemisi_1() => Buy(UnitKind.Carrier, PackSize.Small);
    public void Satin_Al_UcakGemisi_5() => Buy(UnitKind.Carrier, PackSize.Middle);
    public void Satin_Al_UcakGemisi_10() => Buy(UnitKind.Carrier, PackSize.Large);
    public void UcakGemisi_Buton_Control() => CheckButtons(UnitKind.Carrier);

    public void Satin_Al_Denizalti_1() => Buy(UnitKind.Submarine, PackSize.Small);
    public void Satin_Al_Denizalti_5() => Buy(UnitKind.Submarine, PackSize.Middle);
    public void Satin_Al_Denizalti_10() => Buy(UnitKind.Submarine, PackSize.Large);
    public void Denizalti_Buton_Control() => CheckButtons(UnitKind.Submarine);

    public void Satin_Al_NakliyeUcagi_1() => Buy(UnitKind.TransportPlane, PackSize.Small);
    public void Satin_Al_NakliyeUcagi_5() => Buy(UnitKind.TransportPlane, PackSize.Middle);
    public void Satin_Al_NakliyeUcagi_10() => Buy(UnitKind.TransportPlane, PackSize.Large);
    public void NakliyeUcagi_Buton_Control() => CheckButtons(UnitKind.TransportPlane);

    /// <summary>
    /// The packs of a shelf must run small, middle, large: the shelf indexes them by PackSize and
    /// pairs them in this order with the kind's PackPrices. Each callback must also name the size
    /// of its own place, because Buy looks the pack up again and isn't told which button was
    /// clicked. With two callbacks swapped, a click would charge for and deliver the other pack.
    /// </summary>
    private Shelf[] Stock() =>
    [
        new(UnitKind.Infantry,
            [new(10_000, Satin_Al_Piyade_1k), new(25_000, Satin_Al_Piyade_10k), new(100_000, Satin_Al_Piyade_25k)]),
        new(UnitKind.Tank, [new(100, Satin_Al_Tank_10), new(250, Satin_Al_Tank_100), new(1000, Satin_Al_Tank_250)]),
        new(UnitKind.RocketLauncher,
            [new(100, Satin_Al_FuzeAtar_10), new(250, Satin_Al_FuzeAtar_100), new(1000, Satin_Al_FuzeAtar_250)]),
        new(UnitKind.AntiTank,
            [new(100, Satin_Al_AntiTank_10), new(250, Satin_Al_AntiTank_100), new(1000, Satin_Al_AntiTank_250)]),
        new(UnitKind.AntiRocket,
            [new(100, Satin_Al_AntiFuzeAtar_10), new(250, Satin_Al_AntiFuzeAtar_100), new(1000, Satin_Al_AntiFuzeAtar_250)]),
        new(UnitKind.Helicopter,
            [new(50, Satin_Al_Helikopter_5), new(100, Satin_Al_Helikopter_50), new(500, Satin_Al_Helikopter_100)]),
        new(UnitKind.Jet, [new(30, Satin_Al_Jet_5), new(70, Satin_Al_Jet_30), new(300, Satin_Al_Jet_70)]),
        new(UnitKind.AntiAir, [new(50, Satin_Al_UcakSavar_5), new(100, Satin_Al_UcakSavar_50), new(500, Satin_Al_UcakSavar_100)]),
        new(UnitKind.TransportShip,
            [new(1, Satin_Al_TasimaGemisi_1), new(5, Satin_Al_TasimaGemisi_5), new(10, Satin_Al_TasimaGemisi_10)]),
        new(UnitKind.Carrier, [new(1, Satin_Al_UcakGemisi_1), new(5, Satin_Al_UcakGemisi_5), new(10, Satin_Al_UcakGemisi_10)]),
        new(UnitKind.Submarine, [new(1, Satin_Al_Denizalti_1), new(5, Satin_Al_Denizalti_5), new(10, Satin_Al_Denizalti_10)]),
        new(UnitKind.TransportPlane,
            [new(1, Satin_Al_NakliyeUcagi_1), new(5, Satin_Al_NakliyeUcagi_5), new(10, Satin_Al_NakliyeUcagi_10)]),
    ];
}
