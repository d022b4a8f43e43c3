namespace Drovanthe.Game;

/// <summary>Chooses how many of something: its icon and name, a slider, the number chosen and the number at hand.</summary>
public sealed class UnitRow : Row
{
    public UnitRow(string icon, Text name, Action? changed = null)
    {
        (Gap, Height) = (12, 32);
        Slider = new Slider(changed) { Grow = 1 };
        AddAll(new Icon(icon, 26), new Label(name) { Width = 132 }, Slider, Chosen, Available);
    }

    public Slider Slider { get; }

    public Label Chosen { get; } = Kit.Number("0").Wide(108);

    public Label Available { get; } = Kit.Caption().Wide(96);
}
