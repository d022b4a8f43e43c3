namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    // The shares of a region's troops and ships that leave with an order
    private const int RaidPercent = 65;
    private const int FleetPercent = 70;
    private const int RecapturePercent = 75;
    private const int DistantFleetPercent = 80;
    private const int AllPercent = 100;

    /// <summary>Fewer ships than this join no attack by land and no recapture.</summary>
    private const int SmallestFleet = 10;

    private static readonly UnitKind[] JetsOnly = [UnitKind.Jet];

    /// <summary>
    /// Attacks the lost capital from every region beside it, or with jets and ships from everywhere when none is.
    /// </summary>
    public void Baskente_Saldir()
    {
        bolge capital = Ulus.ulusun_baskenti;
        bool isLastChance = Ulus.ulus_baskenti_kaybettiyse_say < 1;
        (int troops, int ships) = isLastChance ? (AllPercent, AllPercent) : (RecapturePercent, FleetPercent);

        List<bolge> bordering = Ulus.ulusun_bolgeleri.FindAll(region => region.bolgenin_komsulari.Contains(capital));
        foreach (bolge source in bordering)
            Send(source, capital, UnitKind.Fighting, troops, Fleet(source, capital, ships));
        if (bordering.Count == 0)
        {
            foreach (bolge source in Ulus.ulusun_bolgeleri)
                Send(source, capital, JetsOnly, RecapturePercent, Fleet(source, capital, DistantFleetPercent));
        }

        Ulus.ulus_baskenti_almak_icin_saldirdimi = true;
    }

    private static int Fleet(bolge source, bolge target, int percent) =>
        source.TasimaGemisi.Real >= SmallestFleet && source.denize_kiyisi_var && target.denize_kiyisi_var
            ? source.TasimaGemisi.Real.Percent(percent)
            : 0;

    /// <summary>An attack by sea takes at least one ship.</summary>
    private static int LandingFleet(bolge source) => Math.Max(source.TasimaGemisi.Real.Percent(FleetPercent), 1);

    /// <summary>
    /// Orders a share of some kinds and a number of ships to attack. Grain and oil are paid when the battle is fought.
    /// </summary>
    private void Send(bolge source, bolge target, UnitKind[] kinds, int percent, int ships)
    {
        Sefer order = new(source, target, Ulus) { TasimaGemisi_Sayisi = ships };
        foreach (UnitKind kind in kinds)
            order[kind] = source[kind].Real.Percent(percent);
        order.Queue();
        saldiri_yapildi = true;
    }
}
