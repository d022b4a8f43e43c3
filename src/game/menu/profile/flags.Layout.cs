/*
 * Builds the custom flag dialog inside the menu: a grid of designs, the switch and the purchase
 * button. OnAttached sends each design to Toggle_Changed and the switch to Flagi_Aktiflestir;
 * those handlers store the player's choice and then set the state of the widgets declared here.
 */
namespace Drovanthe.Game;

public sealed partial class flags
{
    private const int Designs = 12;

    /// <summary>One for each design.</summary>
    public readonly Choice[] toggles = [.. Enumerable.Range(1, Designs).Select(Design)];

    /// <summary>Switches the custom flag.</summary>
    public readonly Toggle aktif_et_toggle = new(T("Fly this flag"));

    /// <summary>
    /// The handler goes through instance because a field initializer can't refer to the object
    /// being built.
    /// </summary>
    public readonly Button buy_button = Kit.Primary(T("Unlock for {0} gold", Price), () => instance.Flaglari_Al(), Icons.Gold);

    private readonly Label gold = Kit.Strong(), advice = Kit.Paragraph(), status = Kit.Caption();

    protected override void OnAttached()
    {
        // The position in toggles is the id that gets stored, so reordering the designs would
        // change which one a saved choice means.
        foreach ((int id, Choice design) in toggles.Index())
            design.Changed = () => Toggle_Changed(id);
        aktif_et_toggle.Changed = Flagi_Aktiflestir;
        Menu.instance.p_flags.Add(new Dialog(Icons.Flag, T("Custom flag"), Menu.instance.Flags_Kapat, 720,
            advice,
            new Grid(4, toggles),
            Kit.Caption(T("It takes the place of your nation's flag wherever the map is painted with flags.")),
            Kit.Footer(aktif_et_toggle.High(buy_button.Height ?? Theme.ControlHeight), new Spacer(), status, buy_button))
        {
            Header = [new VaultTag(gold)],
        });
    }

    private static Choice Design(int number)
    {
        Choice design = new(default) { Height = 112, Tooltip = T("Design {0}", number) };
        // Numbers start at 1 for the player but pictures at 0: design 1 shows picture 0 and sits
        // at toggles[0].
        design.Add(Kit.Flag(144)).Picture = Flags.Custom(number - 1);
        return design;
    }
}
