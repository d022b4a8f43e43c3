namespace Drovanthe.Platform;

public enum ButtonStyle
{
    Normal,

    /// <summary>Gold: the one main action of a view.</summary>
    Primary,
    Danger,

    /// <summary>No ground until the mouse is over it or it is selected: for menus, tabs and bars.</summary>
    Quiet,
}

/// <summary>Does something when clicked. It shows an icon and a caption, and then any children added to it.</summary>
public class Button : Control
{
    private static readonly Color DarkInk = Color.FromRgb(0x1A1508);

    /// <param name="iconTrails">Puts the icon after the caption.</param>
    public Button(Text caption, Action? pressed = null, string? icon = null, bool iconTrails = false)
    {
        (Pressed, Height, Corner, Justify) = (pressed, Theme.ControlHeight, Theme.ControlCorner, Align.Center);
        Padding = Edges.Of(14, 0);
        Icon = new Icon(icon ?? "") { Active = icon is not null };
        Label = new Label { Style = TextStyle.Strong };
        AddAll(iconTrails ? [Label, Icon] : [Icon, Label]);
        Caption = caption;
    }

    public Action? Pressed { get; set; }

    public Icon Icon { get; }

    public Label Label { get; }

    public Text Caption
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, !value.IsEmpty);
    }

    public ButtonStyle Style { get; set => Change(ref field, value); }

    /// <summary>Marks the current one among several: the open tab, the chosen option.</summary>
    public bool Selected { get; set => Change(ref field, value); }

    /// <summary>The colour of icon and caption, in place of the style's.</summary>
    public Color? Tint { get; set => Change(ref field, value); }

    protected internal override void Click() => Pressed?.Invoke();

    protected override void DrawSelf(DrawList list)
    {
        // A disabled gold or red button would still call for attention.
        ButtonStyle style = Style != ButtonStyle.Quiet && !IsUsable ? ButtonStyle.Normal : Style;
        Color ground = style switch
        {
            ButtonStyle.Primary => Theme.Gold,
            ButtonStyle.Danger => Theme.Danger,
            ButtonStyle.Quiet when !Selected && !IsHovered => Color.Clear,
            _ => Background.A > 0 ? Background : Theme.Control,
        };
        Label.Color = Tint ?? (style == ButtonStyle.Primary ? DarkInk : Selected ? Theme.Gold : Theme.Text);
        Icon.Color = Tint ?? (style == ButtonStyle.Quiet && !Selected && Label.Active ? Theme.Muted : Label.Color);
        list.Box(Bounds, Corner, Lit(ground), Selected && style == ButtonStyle.Normal ? Theme.Gold : Border, Shadow);
    }
}
