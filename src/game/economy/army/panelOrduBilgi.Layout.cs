/*
 * Builds the army shop's dialog: a line of captions over the shelves from Stock, then a row with a
 * note and the sandbox notice. The rest of the class fills the shelves, the region's name and the
 * money when a region is opened, and updates counts and money after a purchase.
 */
namespace Drovanthe.Game;

public sealed partial class panelOrduBilgi
{
    private readonly OwnedName regionTag = new(Kit.Strong());
    private readonly SoundSource audio_ = new() { Clip = Resources.Sound("Sounds/Purchase") };
    /// <summary>
    /// Empty until Layout stocks it, and ShelfOf throws while it is, since First finds no match.
    /// </summary>
    private Shelf[] shelves = [];

    /// <summary>The money that is left to spend.</summary>
    public Label para { get; } = Kit.Strong();

    public Label t_sandboxMode { get; } =
        Kit.Caption(T("Sandbox: pack sizes and prices × {0}", SandboxFactor)).Coloured(Theme.Gold);

    protected override Widget Layout()
    {
        // Outside the panel, so that the sound is there while the panel is hidden.
        Scene.Root.Add(new SceneObject("SesAlma")).Attach(audio_);
        shelves = Stock();
        Label note = Kit.Caption(
            T("New units arrive at once and can attack in the same turn. Technology and bonuses add to the strengths shown."));
        return new Dialog(Icons.Infantry, T("Army"), Tiklamaa.instance.Ordu_Bilgi_Kapat, 1180,
            new Column([Shelf.Captions(), .. shelves]) { Gap = Shelf.SpaceBetween },
            new Row(note.Growing(), t_sandboxMode))
        {
            Header = [regionTag, Kit.Amount(Icons.Money, para)],
        };
    }
}
