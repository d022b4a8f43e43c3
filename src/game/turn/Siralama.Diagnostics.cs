namespace Drovanthe.Game;

// Aids for a developer. No turn calls them.
public partial class Siralama
{
    /// <summary>Writes the turn's battles to the log.</summary>
    public void HaberleriGetir()
    {
        foreach (Haber news in Haberler.instance.haberler)
            Log.Write($"Saldiri : {news.Kim} -> {news.Nereye} Sonuc : {news.Sefer_Sonuc}");
    }

    /// <summary>Tries out a new frontier: merges Syria into Turkey on the map, and outlines the two in blue.</summary>
    public void Yeni_Sinirlar()
    {
        WorldMap map = Scene.Map;
        if (map.Find("Turkey") is not { } turkey || map.Find("Syria") is not { } syria)
            return;
        syria.MergedInto = turkey;
        int[] joined = [turkey.Index, syria.Index];
        foreach (Border border in map.Atlas.Borders.Where(it => joined.Contains(it.Left) != joined.Contains(it.Right)))
        {
            foreach ((Vector2 from, Vector2 to) in border.Coarse.Zip(border.Coarse.Skip(1)))
                map.Add(new MapLine(from, to) { Color = new Color(0, 0, 1), Width = 0.5f, FadeAfterSeconds = float.MaxValue });
        }
    }
}
