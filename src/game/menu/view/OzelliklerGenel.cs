/*
 * Lays out a card whose controls act directly on the scene's map. The two switches write to the
 * map at once, and the colour button opens a picker whose changes ApplyColor passes on. The flag
 * changingFrontiersColor decides which map colour the picker edits, and Close resets it along with
 * the card.
 */
namespace Drovanthe.Game;

/// <summary>The map settings: earth, labels and the frontier colour, on a card beside the map. It stores nothing.</summary>
public sealed class OzelliklerGenel : Panel<OzelliklerGenel>
{
    public readonly ColorPicker colorPicker = new() { Active = false };

    /// <summary>The picker edits the frontier colour, and not the fill colour.</summary>
    private bool changingFrontiersColor;

    /// <summary>
    /// Showing and hiding works on the host, so it covers the whole card.
    /// </summary>
    public bool showGUI { get => Host.Active; set => Host.Active = value; }

    /// <summary>
    /// Read from the scene at each use, so the handlers below act on the map that the scene holds
    /// at that moment.
    /// </summary>
    private WorldMap map => Scene.Map;

    protected override Widget Layout()
    {
        // The switches take their state from the map before their handlers are set, so building
        // the card writes nothing back.
        Toggle earth = new(T("Toggle Earth")) { IsOn = map.ShowEarth };
        Toggle labels = new(T("Toggle Labels")) { IsOn = map.ShowLabels };
        earth.Changed = () => map.ShowEarth = earth.IsOn;
        labels.Changed = () => map.ShowLabels = labels.IsOn;
        colorPicker.Changed = ApplyColor;
        return Kit.Card(
                new Row(Kit.GoldIcon(Icons.Settings, 24), Kit.Heading(T("Map settings"))),
                new Rule(),
                earth,
                labels,
                Kit.Hint(T("The button below sets the colour of the borders. These choices last until you leave the game.")),
                Command(T("  Change Color"), PickFrontierColor),
                colorPicker,
                Command(T("  Close "), Close))
            .With(card => (card.Width, card.Gap) = (264, 12))
            .At(Align.Start, Align.Start, margin: 12);
    }

    private static Button Command(Text caption, Action pressed) =>
        new(caption, pressed) { Justify = Align.Start, Padding = Edges.Of(8, 0) };

    private void PickFrontierColor()
    {
        // The flag comes first, so that any change the picker reports from here on goes to the
        // borders and not to the fill.
        changingFrontiersColor = true;
        colorPicker.Color = map.FrontierColor;
        colorPicker.Show();
    }

    private void ApplyColor()
    {
        if (changingFrontiersColor)
            map.FrontierColor = colorPicker.Color;
        else
            map.FillColor = colorPicker.Color;
    }

    /// <summary>
    /// Hides the picker too, so the card comes back without it, and returns the game to the mode
    /// Sınır.
    /// </summary>
    private void Close()
    {
        (showGUI, colorPicker.Active, changingFrontiersColor) = (false, false, false);
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }
}
