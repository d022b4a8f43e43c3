namespace Drovanthe.Game;

/// <summary>One line of the news: two parties and what came of it.</summary>
public sealed record NewsLine(Party First, Party Second, string Icon, Text Result, Color Color);

/// <summary>The news of the last turn, and the player's present relations.</summary>
public sealed partial class panelNews : Panel<panelNews>
{
    /// <summary>The most entries that a view reads, and the most lines that it shows.</summary>
    private const int toplam = 100;

    private View? openView;

    private enum View { AllBattles, FriendsBattles, OwnBattles, Treaties, OwnRelations }

    /// <summary>The lines on show.</summary>
    public IReadOnlyList<NewsLine> sonuc_ { get; private set; } = [];

    /// <summary>The lines that the last view filled.</summary>
    public int say => sonuc_.Count;

    /// <summary>The lines that it left empty.</summary>
    public int kalan => toplam - say;

    /// <summary>Lists every battle.</summary>
    public void War_Genel() => List(View.AllBattles, BattlesOf(_ => true));

    /// <summary>Lists the battles of the player's friends.</summary>
    public void War_Dostlar() => List(View.FriendsBattles, BattlesOf(Player.dostlar.Contains));

    /// <summary>Lists the player's battles.</summary>
    public void War_My() => List(View.OwnBattles, BattlesOf(nation => nation.IsPlayer));

    /// <summary>Lists every new war, truce and friendship.</summary>
    public void Diplomacy_Genel() => List(View.Treaties, Haberler.instance.haberler_diplomasi.Select(TreatyLine));

    /// <summary>Lists the player's wars, truces and friendships.</summary>
    public void Diplomacy_My() => List(View.OwnRelations, LivingNations
        .Where(nation => Player.Iliski_Kontrol(nation) != Diplomacy_Durum.Yok)
        .Select(RelationLine));

    /// <summary>Empties the list.</summary>
    public void Temizle() => List(null, []);

    public void Close()
    {
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
        Temizle();
    }

    /// <summary>A battle counts for whoever owns its two regions now, not for who fought it.</summary>
    private static IEnumerable<NewsLine> BattlesOf(Func<ulus, bool> concerns) => Haberler.instance.haberler
        .Take(toplam)
        .Where(news => concerns(news.Kim.bolgenin_ulusu) || concerns(news.Nereye.bolgenin_ulusu))
        .Select(news => news.Sefer_Sonuc == Haber.Won
            ? new NewsLine(news.Kim, news.Nereye, Icons.Attack, T("Successful"), Theme.Good)
            : new NewsLine(news.Kim, news.Nereye, Icons.Attack, T("Lost"), Theme.DangerText));

    private static NewsLine TreatyLine(Haber_Diplomasi news) => Line(news.Kim, news.Nereye, news.Diplomasi_Sonuc switch
    {
        Haber_Diplomasi.War => Diplomacy_Durum.Savas,
        Haber_Diplomasi.Truce => Diplomacy_Durum.Ateskes,
        _ => Diplomacy_Durum.Baris,
    });

    private static NewsLine RelationLine(ulus other)
    {
        Diplomacy_Durum relation = Player.Iliski_Kontrol(other);
        NewsLine line = Line(Player, other, relation);
        return relation == Diplomacy_Durum.Ateskes
            ? line with { Result = Standing.TruceTurns(Player, other) is { } turns ? T("Truce({0})", turns) : "" }
            : line;
    }

    private static NewsLine Line(ulus first, ulus second, Diplomacy_Durum relation)
    {
        (string icon, Text result) = relation switch
        {
            Diplomacy_Durum.Savas => (Icons.War, T("War")),
            Diplomacy_Durum.Ateskes => (Icons.Truce, T("Truce")),
            _ => (Icons.Friendship, T("Ally")),
        };
        return new(first, second, icon, result, Standing.TextColor(relation));
    }

    private void List(View? view, IEnumerable<NewsLine> lines)
    {
        (openView, sonuc_) = (view, [.. lines.Take(toplam)]);
        ShowLines();
    }
}
