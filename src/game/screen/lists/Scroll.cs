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
    public IReadOnlyList<ScrollSirala> avantajlar { get; private set; } = [];

    /// <summary>Ranks by population.</summary>
    public void Nufusa_gore_sirala() =>
        Rank(Measure.Population, nation => nation.ulusun_bolgeleri.Sum(region => (long)MathF.Round(region.bolge_nufusu)));

    /// <summary>Ranks by money.</summary>
    public void Ekonomiye_gore_sirala() => Rank(Measure.Money, nation => nation.ulus_money);

    /// <summary>Ranks by attack points.</summary>
    public void Saldiriya_gore_sirala() => Rank(Measure.Attack, nation => Recounted(nation).Sum(region => region.AttackPoints));

    /// <summary>Ranks by defence points.</summary>
    public void Savunmaya_gore_sirala() => Rank(Measure.Defence, nation => Recounted(nation).Sum(region => region.DefencePoints));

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

    private void Rank(Measure measure, Func<ulus, long> valueOf)
    {
        ScrollSirala[] entries = [.. Tercihler.butun_uluslar
            .Where(nation => nation.HasRegions && !nation.ulus_naturalmi)
            .Select(nation => new ScrollSirala(nation, valueOf(nation)))];

        // The sort is stable, so equal values keep the shuffled order. A look at the list must not disturb the rules' draws.
        Chance.Effects.Shuffle(entries);
        (openMeasure, avantajlar) = (measure, [.. entries.Order()]);
        ShowRanking();
    }

    private string ValueText(long value) =>
        openMeasure == Measure.Population && value > MostPeopleShown ? "2.5 B +" : value.Grouped();
}
