namespace Drovanthe.Game;

/// <summary>What befalls a nation that defaults on a loan. Every cut is in percent.</summary>
/// <param name="FromMissed">The fewest missed instalments that bring this grade.</param>
public sealed record PenaltyGrade(int FromMissed, string Icon, Text Name, Text Story)
{
    private static readonly UnitKind[] Machines = [UnitKind.Tank, UnitKind.Helicopter, UnitKind.Jet];

    /// <summary>From the mildest to the hardest.</summary>
    public static readonly PenaltyGrade[] All =
    [
        new(1, Icons.ChemicalAttack, T("Chemical attack"), T("Your creditors have poisoned your granaries and oil depots."))
        {
            StockCut = 15,
        },
        new(3, Icons.CyberAttack, T("Cyber attack"), T("Your creditors have broken into your accounts and weapon systems."))
        {
            MoneyCut = 20, UnitCut = 15, Units = Machines,
        },
        new(6, Icons.Earthquake, T("Man-made earthquake"), T("Your creditors have turned a secret weapon on your land."))
        {
            MoneyCut = 25, UnitCut = 20, Units = Machines, StockCut = 25,
        },
        new(9, Icons.Coup, T("Coup"), T("A coup that your creditors paid for has left the country in ruins."))
        {
            MoneyCut = 40, UnitCut = 40, Units = [UnitKind.Infantry, .. Machines], StockCut = 40,
        },
    ];

    public int MoneyCut { get; private init; }

    /// <summary>The cut of grain and of oil.</summary>
    public int StockCut { get; private init; }

    public int UnitCut { get; private init; }

    /// <summary>The kinds that are cut, in every region.</summary>
    public IReadOnlyList<UnitKind> Units { get; private init; } = [];

    /// <summary>Null when no instalment was missed.</summary>
    public static PenaltyGrade? For(int missed) => All.LastOrDefault(grade => missed >= grade.FromMissed);
}
