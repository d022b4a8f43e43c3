namespace Drovanthe.Game;

/// <summary>One line of a spy report: what it tells of, and how that is read from a region.</summary>
public sealed record Finding(string Icon, Text Name, Func<bolge, string> Read)
{
    public Label Value { get; } = Kit.Number();
}

/// <summary>A spy's mission into the tapped region, and the panel that tells what came of it.</summary>
public abstract partial class SpyReport<TSelf> : Panel<TSelf> where TSelf : SpyReport<TSelf>
{
    private const string Unknown = "-";

    private readonly Text title;
    private readonly int lead;
    private readonly (Text Heading, Finding[] Findings)[] sections;

    /// <param name="lead">How far the spy level must lie above the target's counter-spy level.</param>
    protected SpyReport(Text title, int lead, params (Text Heading, Finding[] Findings)[] sections) =>
        (this.title, this.lead, this.sections) = (title, lead, sections);

    public IEnumerable<Finding> Findings => sections.SelectMany(section => section.Findings);

    /// <summary>Lowers a pair's relation points by one, counted from the first nation's.</summary>
    public void Ulkeler_Arasi_Puan_Dusur(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, -1);

    public void Close()
    {
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Every mission sours the relation; only a successful one is paid for.</summary>
    protected void RunMission(Action showSuccess, Action showFailure)
    {
        ulus target = Tapped.Nation;
        Ulkeler_Arasi_Puan_Dusur(Player, target);
        if (Player.ulusun_casus_level < target.ulusun_anticasus_level + lead)
        {
            showFailure();
            return;
        }

        showSuccess();
        bool isPaid = basarili.Detail.Active = Treasury.CanPay(Tiklamaa.SpyMoney);
        if (isPaid)
            Treasury.Pay(Tiklamaa.SpyMoney);
    }

    protected void Fill(bool succeeded)
    {
        bolge target = Tapped.Region;
        regionTag.Fill(target);
        pointsNote.Text = T(
            "Spying sours relations: the points now stand at {0}.", Standing.Signed(Player.Iliski_Kontrol_Puan(Tapped.Nation)));
        (basarili.Active, basarisiz.Active) = (succeeded, !succeeded);
        foreach (Finding finding in Findings)
            finding.Value.Text = succeeded ? finding.Read(target) : Unknown;
    }
}
