namespace Drovanthe.Game;

/// <summary>The military spy report: a region's troops, without its ships and transport planes.</summary>
public sealed class CasusSonuc() : SpyReport<CasusSonuc>(
    T("Military report"), Lead, (T("Fighting units"), Counts(UnitKind.Fighting)), (T("Defences"), Counts(UnitKind.Defensive)))
{
    /// <summary>How far the spy level must lie above the target's counter-spy level.</summary>
    public const int Lead = 3;

    /// <summary>Runs the mission and fills the report.</summary>
    public void SonuclariGetir_Askeri() => RunMission(Goster_Askeri, Gosterme_Askeri);

    /// <summary>Shows the report of a success.</summary>
    public void Goster_Askeri() => Fill(succeeded: true);

    /// <summary>Shows the report of a failure.</summary>
    public void Gosterme_Askeri() => Fill(succeeded: false);

    private static Finding[] Counts(UnitKind[] kinds) =>
        [.. kinds.Select(kind => new Finding(kind.Icon, kind.Name, region => region[kind].Shown.Grouped()))];
}
