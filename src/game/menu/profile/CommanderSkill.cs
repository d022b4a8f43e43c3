namespace Drovanthe.Game;

/// <summary>One of the commander's skills, as a line with its effect, its level and the button that raises it.</summary>
public sealed class CommanderSkill : Row
{
    private const int GoldPerLevel = 2;

    private readonly string key;
    private readonly int top;
    private readonly LevelMeter meter;
    private readonly Label effect = Kit.Strong();

    /// <param name="top">The highest level.</param>
    public CommanderSkill(string key, int top, string icon, Text name)
    {
        (this.key, this.top, meter) = (key, top, new LevelMeter(top).Wide(104));
        UpgradeButton = new Button(default, icon: Icons.Gold) { Width = 200, Padding = Edges.Of(8, 0) };
        (Gap, Background, Corner, Padding) = (16, Theme.Tile, Theme.ControlCorner, 12);
        Column words = Kit.Lines(Kit.Caption(name), effect);
        AddAll(Kit.GoldIcon(icon, 28), words, meter, UpgradeButton);
    }

    public Button UpgradeButton { get; }

    /// <summary>What a level gives.</summary>
    public Func<int, Text> Effect { get; init; } = level => level.AsPercent();

    /// <summary>The effect writes its numbers in a form of its own, such as plain digits.</summary>
    public bool EffectKeepsItsForm { init => effect.KeepsItsForm = value; }

    /// <summary>The upgrade button's caption for a price.</summary>
    public Func<int, Text> PriceCaption { get; init; } = price => T("Upgrade -> Gold  {0}", price);

    private int Level => Settings.GetInt(key);

    private int Price => Level.Times(GoldPerLevel);

    public void Begin() => Settings.SetInt(key, 1);

    public void ShowLevel()
    {
        meter.Present(Level);
        effect.Text = Effect(Level);
    }

    /// <summary>An upgrade takes more gold in the vault than its price.</summary>
    public void OfferUpgrade()
    {
        UpgradeButton.Enabled = Level < top && Options.VaultGold > Price;
        UpgradeButton.Caption = Level < top ? PriceCaption(Price) : T(" Maximum ");
    }

    public void Buy()
    {
        Options.VaultGold -= Price;
        Settings.SetInt(key, Level + 1);
    }
}
