namespace Drovanthe.Game;

// The use (kullan) page, on which the holder of the right takes the pool.
public sealed partial class panelBirlik
{
    /// <summary>Opens the use page, and offers what is not empty.</summary>
    public void Tab_Kullana_Basildi()
    {
        TurnTo(panel_kullan);
        foreach (UnionDue due in UnionDue.All)
            b_kullan[due.Index].Enabled = birligim.Pool[due] > 0;
        b_kullan_all.Enabled = b_kullan.Any(button => button.Enabled);
        poolIsEmpty.Active = !b_kullan_all.Enabled;
    }

    public void Kullan_Paraya_Basildi() => Take(UnionDue.Money);
    public void Kullan_Tahila_Basildi() => Take(UnionDue.Grain);
    public void Kullan_Petrola_Basildi() => Take(UnionDue.Oil);
    public void Kullan_Piyadeye_Basildi() => Take(UnionDue.Infantry);
    public void Kullan_Tanka_Basildi() => Take(UnionDue.Tank);
    public void Kullan_Fatara_Basildi() => Take(UnionDue.RocketLauncher);
    public void Kullan_Helikoptere_Basildi() => Take(UnionDue.Helicopter);
    public void Kullan_Jete_Basildi() => Take(UnionDue.Jet);
    public void Kullan_All_Basildi() => Take(UnionDue.All);

    private void Take(params UnionDue[] parts)
    {
        birligim.PayOut(Player, parts);
        Treasury.ShowStocks();
        Tab_Kullana_Basildi();
    }
}
