namespace Drovanthe.Game;

/// <summary>A saved game can't be played. <see cref="Reason"/> tells the player why.</summary>
public sealed class SaveRefusedException(Text reason) : Exception(reason.ToString())
{
    public Text Reason { get; } = reason;
}

/// <summary>
/// Makes sure that records can be laid over this scenario's world before any of it is touched. It asks only for what the
/// game relies on, so that no save is refused for a value that is merely odd.
/// </summary>
internal sealed partial class SaveCheck
{
    /// <summary>Far beyond any real region, yet small enough that the whole world's people can be added up.</summary>
    private const float MostPeople = 1e15f;

    private readonly SaveSahne sahne;
    private readonly HashSet<string> nations;

    /// <summary>Every region, with the nation that will own it after the records that were checked so far.</summary>
    private readonly Dictionary<string, string> owners;

    private readonly ulusdata player;

    private SaveCheck(SaveSahne sahne)
    {
        this.sahne = sahne;
        string[] countries = [.. OyunBaslangic.instance.Regions.Select(region => region.Name)];
        nations = [.. countries.Select(country => ulus.ObjectPrefix + country)];
        owners = countries.ToDictionary(country => country, country => ulus.ObjectPrefix + SplitCountry.MainOf(country));
        player = sahne.uluslar_data.FindAll(nation => nation.kum) is [var only] ? only : throw NotOnePlayer();
    }

    /// <exception cref="SaveRefusedException">The records don't fit.</exception>
    public static void Verify(SaveSahne sahne)
    {
        SaveCheck check = new(sahne);
        check.NationsAndRegions();
        check.Relations();
        check.Orders();
        if (!check.owners.ContainsValue(check.player.isim!))
            throw new SaveRefusedException(T("Your nation owns no region in the saved game."));
        check.GlobalState();
    }

    private static SaveRefusedException NotOnePlayer() => new(T("The saved game does not name exactly one nation as yours."));

    private static SaveRefusedException Incomplete() => new(T("A part of the saved game is missing."));

    private static SaveRefusedException Unknown(string? name) => string.IsNullOrEmpty(name)
        ? Incomplete()
        : new(T("The saved game names “{0}”, which this scenario does not have. It may belong to another scenario.",
            Brief(name)));

    /// <summary>A name from a damaged file may be of any length.</summary>
    private static string Brief(string name)
    {
        const int Longest = 40;
        name = name.StartsWith(ulus.ObjectPrefix, StringComparison.Ordinal) ? name[ulus.ObjectPrefix.Length..] : name;
        return name.Length <= Longest ? name : name[..Longest] + "…";
    }

    private void NationsAndRegions()
    {
        sahne.uluslar_data.ForEach(Nation);
        sahne.bolgeler_data.ForEach(Region);
        if (sahne.uluslar_data.GroupBy(nation => nation.isim!).FirstOrDefault(copies => copies.Count() > 1) is { } twice)
            throw new SaveRefusedException(T("The saved game lists “{0}” twice.", Brief(twice.Key)));
    }

    private void Relations()
    {
        foreach (diplo_data relation in sahne.diplo_data_)
            NationNames(relation.Kim, relation.Kimle);
        foreach (diplomasipuandata points in sahne.diplomasi_puan_data)
            NationNames(points.Kim, points.Kimle);
        foreach (diplomasidata relation in SaveManager.OldRelations(sahne))
            Pair(relation.Kim, relation.Kimle);
        foreach (ateskesdata truce in sahne.ateskes_data)
            Pair(truce.kim_, truce.nereye_);
    }

    private void Orders()
    {
        foreach (seferdata order in sahne.sefer_data)
        {
            Region(order.kim_);
            Region(order.nereye_);
            Nation(order.hangi_ulus_);
            OrderAmounts(order);
        }
    }

    private void Pair(ulusdata? one, ulusdata? other)
    {
        Nation(one);
        Nation(other);
    }

    private void Nation(ulusdata? nation)
    {
        if (nation is null)
            throw Incomplete();
        NationAmounts(nation);
        NationNames([nation.isim, .. nation.ud ?? [], .. nation.dos ?? [], .. nation.dy ?? [], .. nation.ate ?? []]);
        Country(nation.ubas);
        Country(nation.ubis);
        if (nation.ubka is not null)
            Country(nation.ubka);

        bool isPlayer = nation.isim == player.isim;
        if (nation.kum && !isPlayer)
            throw NotOnePlayer();

        // Every copy of a record is laid over the nation, so each has to agree on the union that is checked.
        if (isPlayer && sahne.diger_data is [{ birlikAktifmi: true }]
            && (nation.isBirliktemi, nation.ulusun_birligi) != (player.isBirliktemi, player.ulusun_birligi))
            throw BadUnions();
    }

    private void Region(bolgedata? region)
    {
        if (region is null)
            throw Incomplete();
        string country = Country(region.bis);
        Within(region.bnuf, -MostPeople, MostPeople, T("a region's population"));
        RegionAmounts(region);
        if (region.bul is not { } owner)
            return;
        Nation(owner);
        owners[country] = owner.isim!;
    }

    private string Country(string? name) => name is not null && owners.ContainsKey(name) ? name : throw Unknown(name);

    private void NationNames(params ReadOnlySpan<string?> names)
    {
        foreach (string? name in names)
        {
            if (name is null || !nations.Contains(name))
                throw Unknown(name);
        }
    }
}
