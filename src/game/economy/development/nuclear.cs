namespace Drovanthe.Game;

/// <summary>
/// Nuclear research on a panel of its own, with a step that is neither saved nor shared with the development panel. The game
/// screen keeps its open control hidden, so that the player follows one programme only.
/// </summary>
public sealed class nuclear : Panel<nuclear>
{
    public NuclearResearch Research { get; } = new();

    /// <summary>The step that is paid next.</summary>
    public int bulundugu_level => Research.Step;

    /// <summary>The open control.</summary>
    public Button up { get; } = Kit.IconButton(Icons.Nuclear, T("Nuclear research"), null).Hidden();

    public void nuclear_level_up_ac()
    {
        up.Hide();
        Show(Hud.instance.down, Host);
        Research.Refresh();
    }

    public void nuclear_level_down()
    {
        up.Show();
        Hide(Hud.instance.down, Host);
    }

    public void Level_Atla() => Research.Advance();

    protected override Widget Layout()
    {
        (up.Pressed, Research.up_.Pressed) = (nuclear_level_up_ac, Level_Atla);
        Hud.instance.p_nuclear.Add(up);
        return new Dialog(Icons.Nuclear, T("Nuclear"), nuclear_level_down, 720, Research);
    }
}
