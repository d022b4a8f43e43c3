/*
 * Builds a dialog out of the kit's widgets over the main scene and stops at it twice, once with
 * text typed in and once with the drop-down open. Layout puts the pieces together, with Units and
 * Pack making the repeated rows. The actions it passes are empty, so the dialog can be judged
 * without changing a game.
 */
namespace Drovanthe.Playtest;

/// <summary>A dialog with every kind of widget in it, for judging changes to the kit.</summary>
public sealed class WidgetsTour : Tour
{
    /// <summary>
    /// A field, like the input below, because Layout places the widget and Walk fills and presses
    /// it.
    /// </summary>
    private readonly Dropdown countries = new();
    private readonly InputField name = new() { Hint = "Name your country" };

    protected override IEnumerable<string> Walk(Player player)
    {
        player.Enter(GameScenes.Main);
        // Read after Main is entered, since the map comes from the active scene. The filter keeps
        // South American countries with at least 11 cities.
        countries.Options = [.. Scenes.Active.Map.Countries
            .Where(country => country.Continent == "South America" && country.Cities.Count > 10)
            .Select(country => new Option(country.Name, Flags.Small(country.Name)))];
        Layers.Hud.Hide();
        Layers.Alerts.Add(Layout());
        player.Type(name, "Işık Ülkesi");
        yield return "dialog";

        player.Press(countries);
        yield return "dropdown";
    }

    private static UnitRow Units(string icon, Text caption, int chosen, int available)
    {
        // With none available the row is disabled, as for the aircraft carriers, whose slider has
        // a maximum of 0.
        UnitRow row = new(icon, caption) { Enabled = available > 0 };
        (row.Slider.Max, row.Slider.Value) = (available, chosen);
        (row.Chosen.Text, row.Available.Text) = ($"{chosen}", $"/ {available}");
        return row;
    }

    /// <summary>
    /// The digit is set into the texts: 2 gives "+20" and "$ 25.000". Packs 1 and 2 can be bought,
    /// 3 to 6 are disabled.
    /// </summary>
    private static Row Pack(int tens) => Kit.PriceRow(
        Icons.Jet, T("Jets"), Kit.Caption($"+{tens}0"), Kit.Number($"$ {tens}5.000"),
        new Button(T("Buy")) { Enabled = tens < 3 });

    private Dialog Layout() => new(Icons.Attack, T("Attack"), () => { }, 740,
        new Tabs(
            new Tab(T("Army"), () => { }, () => true, Icons.Tank),
            new Tab(T("Economy"), () => { }, () => false, Icons.Money)),
        Units(Icons.Infantry, T("Infantry"), 520, 819),
        Units(Icons.Carrier, T("Aircraft carriers"), 0, 0),
        new Row(countries.Growing(), name.Growing(), new Toggle(T("Conscription")) { IsOn = true }, new Toggle(T("Festival")))
        { Gap = 16 },
        new Grid(2,
            new ScrollList(Enumerable.Range(1, 6).Select(Pack)) { Height = 200 },
            new Column(
                new ColorPicker { Color = Theme.Gold }.High(136),
                Kit.Paragraph(T("Gold that you keep stays in your vault for later games."))))
        { Gap = 24 },
        Kit.Footer(
            Kit.Caption(T("Cost")), Kit.Amount(Icons.Grain, Kit.Strong("52.000")), new Spacer(),
            Kit.Danger(T("Declare war"), () => { }).High(44), Kit.Primary(T("Order attack"), () => { })))
    {
        Header = [new Row(Kit.Flag().With(flag => flag.Picture = Flags.Small("Turkey")), Kit.Strong("Turkey"))],
    };
}
