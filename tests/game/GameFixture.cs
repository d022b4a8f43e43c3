namespace Drovanthe.Game.Tests;

/// <summary>A new game as Turkey, with short names for the nations and lists that many tests look at.</summary>
public abstract class GameFixture(bool unions = false)
{
    protected readonly Player player = new Player().NewGame(unions: unions);

    protected static ulus Greece => Nation("Greece");
    protected static List<GelenDiplomasi> Requests => GelenDiplomasiler.instance.gelendiplomasi_listesi;
    protected static List<AteskesList> Truces => Ateskesler.instance.ateskes_listesi;

    /// <summary>Sets a region's units of those kinds, as far as counts are given.</summary>
    protected static void Station(bolge region, UnitKind[] kinds, params int[] counts)
    {
        foreach ((UnitKind kind, int count) in kinds.Zip(counts))
            region[kind].Set(count);
    }

    /// <summary>Seeds the rules' chance so that its next draw out of that many cases is the given one.</summary>
    protected static void NextDraw(int draw, int cases) => Chance.Seed(Enumerable.Range(0, 1000).First(seed =>
    {
        Chance.Seed(seed);
        return Chance.Range(0, cases) == draw;
    }));

    protected static int[] Counts(bolge region, params UnitKind[] kinds) => [.. kinds.Select(kind => region[kind].Real)];
}
