namespace Drovanthe.Bake;

/// <summary>A map country made of some provinces, given as their ISO 3166-2 codes with spaces between.</summary>
internal sealed record Piece(string Name, string Provinces);

/// <summary>
/// How an edition redraws one real country: each piece takes its provinces, and what is left goes to
/// <paramref name="Rest"/>. Land that gets the same name in several cuts becomes one country.
/// </summary>
internal sealed record Cut(string Country, string Rest, params Piece[] Pieces)
{
    /// <summary>The continent of <see cref="Rest"/>, where it is not the real country's.</summary>
    public string? RestContinent { get; init; }
}

/// <summary>Where each edition of the map departs from the real countries.</summary>
internal static class Editions
{
    private static readonly Cut[] Modern =
    [
        new("Russia", "Russia",
            new("West Russia", "RU-KGD RU-PSK RU-NGR RU-LEN RU-SPE RU-KR RU-MUR RU-ARK RU-VLG"),
            new("Middle Russia", "RU-YAN RU-KHM RU-TYU RU-OMS RU-TOM RU-NVS RU-ALT RU-AL RU-KEM RU-KK RU-TY RU-KYA RU-IRK"),
            new("East Russia", "RU-SA RU-BU RU-ZAB RU-AMU RU-YEV RU-KHA RU-PRI RU-SAK RU-MAG RU-KAM RU-CHU")),
        new("China", "China",
            new Piece("East China",
                "CN-SD CN-JS CN-SH CN-ZJ CN-FJ CN-GD CN-HI CN-GX CN-GZ CN-CQ CN-HN CN-HB CN-JX CN-AH CN-HA")),
        new("United States of America", "United States of America",
            new Piece("East United States of America",
                "US-WI US-IL US-KY US-TN US-MS US-MI US-IN US-OH US-AL US-GA US-FL US-SC US-NC US-VA US-WV US-DC US-MD " +
                "US-DE US-PA US-NJ US-NY US-CT US-RI US-MA US-VT US-NH US-ME")),
        new("Brazil", "Brazil",
            new Piece("North Brazil", "BR-AC BR-AM BR-RO BR-RR BR-PA BR-AP BR-MA")),
    ];

    private static readonly Cut[] Soviet =
    [
        new("Estonia", "TSU 1"),
        new("Latvia", "TSU 2"),
        new("Lithuania", "TSU 3"),
        new("Belarus", "TSU 4"),
        new("Moldova", "TSU 6"),
        new("Ukraine", "TSU 7",
            new("TSU 5", "UA-07 UA-56 UA-46 UA-21 UA-26 UA-77 UA-61 UA-68"),
            new("TSU 6", "UA-51 UA-48"),
            new("TSU 8", "UA-63 UA-09 UA-14 UA-12 UA-23 UA-65")),
        new("Russia", "Russia",
            new("The Soviet Union", "RU-MOW RU-MOS RU-TVE RU-YAR RU-IVA RU-VLA RU-RYA RU-TUL RU-KLU"),
            new("TSU 3", "RU-KGD"),
            new("TSU 8", "UA-43 UA-40"),
            new("TSU 9", "RU-MUR RU-KR"),
            new("TSU 10", "RU-LEN RU-SPE RU-NGR RU-PSK"),
            new("TSU 11", "RU-ARK RU-VLG"),
            new("TSU 12", "RU-KO RU-NEN"),
            new("TSU 13", "RU-SMO RU-BRY RU-ORL RU-KRS RU-BEL"),
            new("TSU 14", "RU-VOR RU-LIP RU-TAM RU-PNZ RU-MO"),
            new("TSU 15", "RU-KOS RU-KIR RU-NIZ RU-ME RU-CU"),
            new("TSU 16", "RU-PER RU-UD"),
            new("TSU 17", "RU-BA RU-ORE"),
            new("TSU 18", "RU-TA RU-ULY RU-SAM RU-SAR"),
            new("TSU 19", "RU-ROS RU-VGG RU-AST RU-KL"),
            new("TSU 20", "RU-KDA RU-AD RU-STA RU-KC RU-KB RU-SE RU-IN RU-CE RU-DA")) { RestContinent = "Asia" },
        new("Finland", "Finland", new Piece("North Finland", "FI-10 FI-14 FI-05")),
        new("Norway", "Norway", new Piece("North Norway", "NO-18 NO-19 NO-20 NO-21")),
        new("Sweden", "Sweden", new Piece("North Sweden", "SE-BD SE-AC SE-Z SE-Y")),
    ];

    public static IReadOnlyList<Cut> CutsOf(MapEdition edition) => edition == MapEdition.Soviet ? Soviet : Modern;
}
