namespace Drovanthe.Game;

/// <summary>A view setting with a range: its slider, its read-out, its key and its effect on the map.</summary>
public sealed class ViewSlider : Column
{
    private readonly string key;
    private readonly float usual;
    private readonly Action<WorldMap, float> apply;

    /// <param name="usual">Stored when the key is missing.</param>
    public ViewSlider(Text caption, string key, (float From, float To) range, float usual, Action<WorldMap, float> apply)
    {
        (this.key, this.usual, this.apply, Gap) = (key, usual, apply, 0);
        Slider.SetRange(range.From, range.To);
        AddAll(Kit.StatRow(caption, Value), Slider);
    }

    public Slider Slider { get; } = new() { WholeNumbers = false };

    public Label Value { get; } = Kit.Number();

    /// <summary>Shows the stored value and applies it to the map.</summary>
    public void Restore()
    {
        Settings.SetDefault(key, usual);
        Slider.Value = Settings.GetFloat(key);
        Store();
    }

    /// <summary>Shows and stores the slider's value, and applies it to the map.</summary>
    public void Store()
    {
        float value = (float)Slider.Value;
        Value.Text = value.ToString("F2");
        Settings.SetFloat(key, value);
        apply(Scenes.Active.Map, value);
    }
}
