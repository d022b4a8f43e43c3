/*
 * Builds the spy dialog around controls that other objects own: the two send buttons come from
 * Tiklamaa and the spy level label from Hud. Both instances must therefore exist before Layout
 * runs, and what a press does is decided there and not here.
 */
namespace Drovanthe.Game;

/// <summary>The choice between the two spy missions. The game screen owns its buttons and shows it in the spy mode.</summary>
public sealed class SpyMissions : Panel<SpyMissions>
{
    private readonly OwnedName regionTag = new(Kit.Strong());

    /// <summary>
    /// The name in the header is the one part that depends on the tapped region, so this has to be
    /// called again for each new target.
    /// </summary>
    public void ShowTarget() => regionTag.Fill(Tapped.Region);

    /// <summary>
    /// The lead and the price are taken from the values in CasusSonuc and Tiklamaa, so the texts
    /// follow them. With a lead of 3, the text asks for spy level 5 against counter-spy level 2.
    /// </summary>
    protected override Widget Layout()
    {
        Tiklamaa screen = Tiklamaa.instance;
        return new Dialog(Icons.Spy, T("Send spy"), screen.Casus_Paneli_Kapat, 720,
            new Grid(2,
                Mission(Icons.Army, T("Military report"), screen.Casus_askeri, T(
                    "Counts the region's troops. Your spy level must be at least {0} above their counter-spy level.",
                    CasusSonuc.Lead)),
                Mission(Icons.Money, T("Economy report"), screen.Casus_resource, T(
                    "Shows their money, the income and the buildings. " +
                    "Your spy level must be no lower than their counter-spy level.")))
            {
                Gap = 12,
            },
            Kit.Tile(
                Kit.StatRow(T("Your spy level"), Hud.instance.t_casusLevel, Icons.Spy),
                Kit.StatRow(T("Price, paid only on success"), Kit.Number(Tiklamaa.SpyMoney.AsMoney()), Icons.Money)),
            Kit.Paragraph(T(
                "One spy a turn. Every mission lowers the relation points by one. " +
                "Buy spy levels under Develop on the card of one of your regions.")))
        {
            Header = [regionTag],
        };
    }

    private static Column Mission(string icon, Text name, Button send, Text explanation) =>
        Kit.Tile(Kit.Feature(icon, name, explanation).With(it => (it.Padding, it.Justify) = (8, Align.Start)), send);
}
