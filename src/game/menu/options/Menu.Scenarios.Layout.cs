/*
 * Builds the scenario dialog: five toggles for the numbered scenarios, and below them a switch and
 * a slider for a custom one. The toggles are made with the menu's fields, and ScenarioDialog then
 * hooks them to the handlers that store the choice. A scenario's number ties it all together,
 * since toggles and handlers are matched by position.
 */
namespace Drovanthe.Game;

public sealed partial class Menu
{
    private const int MostRivals = 30;

    /// <summary>The toggles of the scenarios 1 to 5.</summary>
    public readonly Choice
        toggleS1 = ScenarioToggle(1, T("With North Africa and Australia. Crowded, and full of great powers."),
            "Germany", "Turkey", "China"),
        toggleS2 = ScenarioToggle(2, T("Many small nations, each with everything to gain."), "Egypt", "Nigeria", "South Africa"),
        toggleS3 = ScenarioToggle(3, T("Two continents with few borders, and a giant in the north."),
            "United States of America", "Mexico", "Brazil"),
        toggleS4 = ScenarioToggle(4, T("The whole map at once: the longest road to "
            + "victory."), "United Kingdom", "India", "Japan"),
        toggleS5 = ScenarioToggle(5, T("Today's Europe, face to face with a Soviet Union of 21 regions."),
            "France", "Poland", "The Soviet Union");

    /// <summary>Switches the custom scenario.</summary>
    public readonly Toggle toggleSC = new(T("Custom scenario"));

    /// <summary>
    /// The handler cuts the value to a whole number before storing it, so a custom scenario's
    /// stored count runs from 1 to 30.
    /// </summary>
    public readonly Slider customSceneSlider = new() { Max = MostRivals, Min = 1, Grow = 1 };

    /// <summary>The number of a custom scenario's computer nations.</summary>
    private readonly Label t_customUlusSayisi = Kit.Number().Wide(24);

    /// <summary>
    /// Scenario n must stand at position n - 1: ScenarioChanged and Scene_Kontrol both look toggles
    /// up that way, so scenario 3 is found at position 2.
    /// </summary>
    public Choice[] ScenarioToggles => [toggleS1, toggleS2, toggleS3, toggleS4, toggleS5];

    /// <summary>
    /// Static because the field initializers call it, and they cannot use the instance.
    /// </summary>
    private static Choice ScenarioToggle(int number, Text description, params string[] countries)
    {
        Choice choice = new(default) { Height = 64, Padding = Edges.Of(16, 0), Gap = 8 };
        // The title comes from the scenario itself, as it does in ShowSummary, so the dialog and
        // the front page agree.
        choice.Add(Kit.Lines(Kit.Strong(Scenario.Numbered(number).Title), Kit.Caption(description)));
        choice.AddAll(countries.Select(country => new Image(36, 24, Flags.Small(country)) { Corner = 2 }));
        return choice;
    }

    private Dialog ScenarioDialog()
    {
        Action[] handlers = [Scene_Bir_Secildi, Scene_Iki_Secildi, Scene_Uc_Secildi, Scene_Dort_Secildi, Scene_Bes_Secildi];
        // Zip stops at the shorter list, so a toggle added without a handler would stay unhooked
        // and raise no error.
        foreach ((Choice choice, Action handler) in ScenarioToggles.Zip(handlers))
            choice.Changed = handler;
        (toggleSC.Changed, customSceneSlider.Changed) = (CustomSenaryoChange, CustomSenaryoSliderKontrol);
        Label rivals = new(T("Rivals")) { Color = Theme.Muted };
        return new(Icons.World, T("Scenario"), Scenes_Kapat, 720,
            new Column(ScenarioToggles),
            Kit.Tile(
                new Row(toggleSC.Wide(240), rivals, customSceneSlider, t_customUlusSayisi) { Gap = 12 },
                Kit.Caption(T("You pick your rivals on the map, and all other nations stay neutral."))));
    }
}
