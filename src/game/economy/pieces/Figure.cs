namespace Drovanthe.Game;

/// <summary>A tile with one number to read at a glance, under its caption and beside its icon.</summary>
public sealed class Figure : Row
{
    private readonly Label caption, value = Kit.Heading();

    public Figure(string icon, Text caption)
    {
        (Background, Corner, Padding, Gap) = (Theme.Tile, Theme.ControlCorner, 12, 12);
        this.caption = Kit.Caption(caption);
        AddAll(Kit.GoldIcon(icon, 28), Kit.Lines(this.caption, value));
    }

    public Text Caption { set => caption.Text = value; }

    public Text Value { get => value.Text; set => this.value.Text = value; }

    public Color Color { set => this.value.Color = value; }

    /// <summary>Its number is written in plain digits.</summary>
    public bool KeepsItsForm { init => this.value.KeepsItsForm = value; }
}
