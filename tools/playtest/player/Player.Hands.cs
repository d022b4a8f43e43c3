namespace Drovanthe.Playtest;

// What the player can do. Each action is followed by one frame.
public sealed partial class Player
{
    /// <summary>Raised just before each click, with its point.</summary>
    public event Action<Vector2>? Clicking;

    /// <summary>Taps countries where they lie on the screen, without bringing them to the middle first.</summary>
    public bool KeepsView { get; init; }

    /// <summary>Clicks a control, or the first control inside an object.</summary>
    public void Press(SceneObject target) => Click(Reach(ControlOf(target)).Bounds.Center);

    /// <summary>Clicks the reachable control with that English caption or tooltip, whatever the language.</summary>
    public void Press(string name) => Press(Find(name) ?? throw new PlayerException($"No control '{name}' can be pressed."));

    public void Click(Vector2 point)
    {
        // A player looks before pressing: where something has just gone by itself, they wait until they see it gone.
        while (Input.HasJustVanishedAt(point))
            Frame();
        Clicking?.Invoke(point);
        Input.PointerDown(point);
        Input.PointerUp(point);
        Input.PointerLeave();
        Frame();
    }

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Frame();
    }

    public void Back() => PressKey(Key.Back);

    /// <summary>Brings a slider to a value: by mouse as near as that goes, then as the arrow keys would.</summary>
    public void Slide(Slider slider, double value)
    {
        Click(Reach(slider).PointOf(Math.Clamp(value, slider.Min, Math.Max(slider.Min, slider.Max))));
        slider.Value = value;
    }

    public void Choose(Dropdown dropdown, int position)
    {
        Press(dropdown);
        Press(((DropdownList)Input.Focused!).Entries[position]);
    }

    public void Choose(Dropdown dropdown, string option)
    {
        int position = dropdown.Options.ToList().FindIndex(each => each.Text == option || each.Text == Translated(option));
        Choose(dropdown, position >= 0 ? position : throw new PlayerException($"The list has no '{option}'."));
    }

    /// <summary>Types at the end of a field.</summary>
    public void Type(InputField field, string text)
    {
        Press(field);
        Input.KeyDown(Key.End);
        Input.Type(text);
        Frame();
    }

    /// <summary>Brings a country to the middle of the window and clicks it.</summary>
    public void Tap(string country)
    {
        if (!TryTap(country))
            throw new PlayerException($"{country} is not on the map, or a widget covers it.");
    }

    /// <summary>Clicks a country with another button than the primary one.</summary>
    public void TapAside(string country)
    {
        if (!TryTap(country, Input.SecondaryClick))
            throw new PlayerException($"{country} is not on the map, or a widget covers it.");
        Frame();
    }

    public bool TryTap(string country) => TryTap(country, Click);

    private bool TryTap(string country, Action<Vector2> click)
    {
        WorldMap map = Scenes.Active.Map;
        if (map.Find(country) is not { Hidden: false } found)
            return false;
        if (!KeepsView)
            map.LookAt(found.Center, 0.17f);

        // A country at the map's edge can't be brought to the middle from afar, and may lie under a card.
        if (!KeepsView && Ui.WidgetAt(map.ToScreen(found.Center)) is not null)
            map.LookAt(found.Center, WorldMap.MinZoom);
        Vector2 point = map.ToScreen(found.Center);
        if (Ui.WidgetAt(point) is not null)
            return false;
        click(point);
        return true;
    }

    private static Control ControlOf(SceneObject target) =>
        target.Tree().OfType<Control>().FirstOrDefault(control => control == target || control.IsShown)
        ?? throw new PlayerException($"The {target} shows no control.");

    private static T Reach<T>(T control) where T : Control =>
        Obstacle(control) is { } why
            ? throw new PlayerException($"The {control.GetType().Name} '{NameOf(control)}' {why}.")
            : control;
}
