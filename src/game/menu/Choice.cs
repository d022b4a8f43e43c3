namespace Drovanthe.Game;

/// <summary>A toggle in the shape of a button, for one of several alternatives.</summary>
public sealed class Choice : Button
{
    public Choice(Text caption, string? icon = null) : base(caption, icon: icon) =>
        (Pressed, Padding) = (() => IsOn = !IsOn, Edges.Of(8, 0));

    /// <summary>Raised when <see cref="IsOn"/> really changes, by the user or from code.</summary>
    public Action? Changed { get; set; }

    public bool IsOn
    {
        get => Selected;
        set
        {
            if (Selected == value)
                return;
            Selected = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Switches the others off and locks this one, so that the only way to leave it is to choose another.</summary>
    public void LockAmong(IEnumerable<Choice> group)
    {
        foreach (Choice each in group)
            (each.IsOn, each.Enabled) = (each == this, each != this);
    }

    protected override void DrawSelf(DrawList list)
    {
        // The chosen alternative is often locked, and must stand out all the same.
        if (IsOn)
            list.Opacity = 1;
        base.DrawSelf(list);
    }
}
