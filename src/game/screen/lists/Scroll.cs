namespace Drovanthe.Game;

/// <summary>A nation's value in a ranking. The larger value sorts first.</summary>
public sealed record ScrollSirala(ulus Kim, long Avantaj_miktari) : IComparable<ScrollSirala>
{
    public int CompareTo(ScrollSirala? other) => other?.Avantaj_miktari.CompareTo(Avantaj_miktari) ?? 1;
}

/// <summary>The rankings of the nations that are still in the game.</summary>
public sealed partial class Scroll : Panel<Scroll>
{
    private const long MostPeopleShown = 2_500_000_000;

    private Measure? openMeasure;

    private enum Measure { Population, Money, Attack, Defence }

    /// <summary>The ranking on show, best first.</summary>
    public ScrollSirala[] avantajlar { get; private set; } = [];

    /// <summary>Ranks by population.</summary>
    public void Nufusa_gore_sirala() => Rank(Hamle_Avantaj_Hesapla_Nufus, Listele_Nufus);

    /// <summary>Ranks by money.</summary>
    public void Ekonomiye_gore_sirala() => Rank(Hamle_Avantaj_Hesapla_Ekonomi, Listele_Ekonomi);

    /// <summary>Ranks by attack points.</summary>
    public void Saldiriya_gore_sirala() => Rank(Hamle_Avantaj_Hesapla_Saldiri, Listele_Saldiri);

    /// <summary>Ranks by defence points.</summary>
    public void Savunmaya_gore_sirala() => Rank(Hamle_Avantaj_Hesapla_Savunma, Listele_Savunma);

    public void Close()
    {
        list.Rows.Clear();
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    private static List<bolge> Recounted(ulus nation)
    {
        nation.ulusun_bolgeleri.ForEach(region => region.Askeri_Gucleri_Kontrol_Et());
        return nation.ulusun_bolgeleri;
    }

    // Works out every nation's value in one measure.
    private void Hamle_Avantaj_Hesapla_Nufus() =>
        Assess(nation => nation.ulusun_bolgeleri.Sum(region => (long)MathF.Round(region.bolge_nufusu)));
    private void Hamle_Avantaj_Hesapla_Ekonomi() => Assess(nation => nation.ulus_money);
    private void Hamle_Avantaj_Hesapla_Saldiri() => Assess(nation => Recounted(nation).Sum(region => region.AttackPoints));
    private void Hamle_Avantaj_Hesapla_Savunma() => Assess(nation => Recounted(nation).Sum(region => region.DefencePoints));

    // Makes the rows for it.
    private void Listele_Nufus() => ShowRanking(Measure.Population);
    private void Listele_Ekonomi() => ShowRanking(Measure.Money);
    private void Listele_Saldiri() => ShowRanking(Measure.Attack);
    private void Listele_Savunma() => ShowRanking(Measure.Defence);

    private void Assess(Func<ulus, long> valueOf) => avantajlar = [.. LivingNations
        .Where(nation => !nation.ulus_naturalmi)
        .Select(nation => new ScrollSirala(nation, valueOf(nation)))];

    private void Rank(Action assess, Action show)
    {
        assess();

        // The sort is stable, so equal values keep the shuffled order. A look at the list must not disturb the rules' draws.
        Chance.Effects.Shuffle(avantajlar);
        avantajlar = [.. avantajlar.Order()];
        show();
    }

    private Text ValueText(long value) =>
        openMeasure == Measure.Population && value > MostPeopleShown ? T("2.5 B +") : value.Grouped();
}
