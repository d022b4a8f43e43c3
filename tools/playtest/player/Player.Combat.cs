namespace Drovanthe.Playtest;

// Ordering attacks and sending support.
public sealed partial class Player
{
    /// <summary>Taps a country and opens the attack panel's unit page, for the named source or else the first listed.</summary>
    public panelAttack OpenAttack(string target, string? from = null) =>
        OpenUnitPage(panelAttack.instance, Hud.instance.panel_saldir, target, from);

    /// <summary>The same for the support panel.</summary>
    public panelDestek OpenSupport(string target, string? from = null) =>
        OpenUnitPage(panelDestek.instance, Hud.instance.panel_ordu_destek, target, from);

    /// <summary>Orders an attack on an enemy's or a neutral country with a share of the source's army and transports.</summary>
    public void Attack(string target, string? from = null, float share = 1)
    {
        if (!TryAttack(target, from, share))
            throw new PlayerException($"No attack on {target} can be ordered.");
    }

    /// <summary>Tells whether it was ordered. Kinds that the oil won't pay for stay at home. No panel is left open.</summary>
    public bool TryAttack(string target, string? from = null, float share = 1)
    {
        if (!TryTap(target) || !CanPress(Hud.instance.panel_saldir))
            return false;
        Press(Hud.instance.panel_saldir);

        panelAttack panel = panelAttack.instance;
        if (TryPickSource(panel, from))
            ChooseAffordableUnits(panel, share);
        bool ready = CanPress(panel.b_saldir);
        if (ready)
            Press(panel.b_saldir);
        else
            Press("Close");
        return ready;
    }

    /// <summary>Orders a nuclear strike with a missile, or from a submarine.</summary>
    public void Strike(string target, string? from = null, bool submarine = false)
    {
        panelAttack panel = OpenAttack(target, from);
        Press(submarine ? panel.nucleer_toggle_denizalti : panel.nucleer_toggle);
        Press(panel.b_saldir);
    }

    private TPanel OpenUnitPage<TPanel>(TPanel panel, Button opener, string target, string? from)
        where TPanel : TroopPanel<TPanel>
    {
        Tap(target);
        Press(opener);
        return TryPickSource(panel, from) ? panel : throw new PlayerException($"{from ?? "A source"} is not listed.");
    }

    /// <summary>Picks the named source, or else the first listed, on the open panel.</summary>
    public bool TryPickSource<TPanel>(TPanel panel, string? from) where TPanel : TroopPanel<TPanel>
    {
        int row = panel.Sources.ToList().FindIndex(region => from is null || region.Name == from);
        if (row >= 0)
            Press(panel.pan[row]);
        return row >= 0;
    }

    private void ChooseAffordableUnits(panelAttack panel, float share)
    {
        foreach (Slider slider in UnitKind.Mobile.Select(kind => panel.RowOf(kind).Slider).Where(CanPress))
        {
            Slide(slider, Math.Ceiling(slider.Max * share));
            if (!panel.b_saldir.Enabled)
                Slide(slider, 0);
        }
    }
}
