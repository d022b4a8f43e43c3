/*
 * Builds two dialogs of the menu: one to appoint a commander from a row of portraits, one to show
 * the commander and upgrade the skills. The candidate buttons lead to Komutan_Sec and the skills'
 * buttons to the upgrade methods. The frames start without pictures; Komutanlari_Ata and
 * Komutan_Panel_Kontrol fill them.
 */
namespace Drovanthe.Game;

public sealed partial class komutan
{
    /// <summary>The portraits to choose from.</summary>
    public readonly Button[] komutan_sec;

    private readonly Image[] candidates = [.. Enumerable.Range(0, Portraits).Select(_ => Frame(width: 152))];
    private readonly Image imageKomutan = Frame(width: 272);
    private readonly Label gold = Kit.Strong();

    /// <summary>
    /// The buttons are made here because a field initializer could use neither candidates nor the
    /// instance method Candidate.
    /// </summary>
    public komutan() => komutan_sec = [.. candidates.Select(Candidate)];

    protected override void OnAttached()
    {
        // Zip pairs by position, so this order must match Skills. A swapped entry would make a
        // button raise the wrong skill, and a missing one would leave the last skill's button
        // without a handler.
        Action[] upgrades = [Revenue_Upgrade, Saldiri_Upgrade, Defans_Upgrade, Grain_Upgrade, Health_Upgrade];
        foreach ((CommanderSkill skill, Action upgrade) in Skills.Zip(upgrades))
            skill.UpgradeButton.Pressed = upgrade;

        Menu menu = Menu.instance;
        menu.p_komutan_sec.Add(new Dialog(Icons.Commander, T("Choose your commander"), menu.Komutan_Kapat, 1096,
            Kit.Paragraph(T("A commander is free, and adds to your income, strength and supplies in every game. "
                + "All six are equally able, but the choice is final.")),
            new Grid(Portraits, komutan_sec)));
        menu.p_komutan.Add(new Dialog(Icons.Commander, T("Commander"), menu.Komutan_Kapat, 1000,
            new Row(imageKomutan, new Column(Skills) { Grow = 1 }) { Gap = 16 },
            Kit.Caption(T("To upgrade, you must hold more vault gold than the price. Winning games earns more.")))
        {
            Header = [new VaultTag(gold)],
        });
    }

    /// <summary>
    /// The height follows from the width at 4:5, so 152 gives 190 and 272 gives 340.
    /// </summary>
    private static Image Frame(float width) => new(width, width * 1.25f) { Corner = Theme.ControlCorner, Cover = true };

    /// <summary>
    /// The id comes from Select and counts from 0; it is stored as the commander and later picks
    /// the same portrait from komutanResimleri.
    /// </summary>
    private Button Candidate(Image portrait, int id)
    {
        Button candidate = new(default, () => Komutan_Sec(id)) { Height = 236, Padding = 8 };
        candidate.Add(new Column(portrait, Kit.Strong(T("Appoint"))) { Across = Align.Center });
        return candidate;
    }
}
