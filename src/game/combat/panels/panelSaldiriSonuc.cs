namespace Drovanthe.Game;

/// <summary>Reports a battle of the player's and settles its loot. Game time stands still until it is closed.</summary>
public sealed partial class panelSaldiriSonuc : Panel<panelSaldiriSonuc>
{
    private const int WinnersShare = 10, RaidersShare = 30;

    /// <summary>A beaten attack of more infantry than this still carries something off.</summary>
    private const int RaidingInfantry = 100_000;

    /// <summary>Stores up to this size are never plundered.</summary>
    private static readonly Supplies SafeStores = new(Grain: 20_000, Oil: 500);

    /// <summary>Shows the results. Call it before they are carried out, while the target still has its owner.</summary>
    public void Sonuclari_Goster(Battle battle)
    {
        Hud.instance.p_loading.Hide();
        panel_hersey.Show();

        attackers.Fill(battle.Source, battle.Attackers, battle.AttackersLeft);
        defenders.Fill(battle.Target, battle.Defenders, battle.TargetFalls ? _ => 0 : battle.DefendersLeft);
        ShowOutcome(battle);

        Supplies loot = LootOf(battle);
        loot.Move(from: battle.Target.bolgenin_ulusu, to: battle.Source.bolgenin_ulusu);
        (saldiran_yagma_tahil.Text, saldiran_yagma_petrol.Text) = (loot.Grain.Grouped(), loot.Oil.Grouped());
        lootCaption.Text = battle.Source.IsPlayers ? T("Loot won") : T("Lost to looting");
        Toggle();
    }

    /// <summary>Holds game time for as long as the panel is open.</summary>
    public void Toggle() => Clock.Scale = panel_hersey.Active ? 0 : 1;

    public void Close()
    {
        panel_hersey.Hide();
        Hud.instance.p_loading.Show();
        Toggle();
    }

    private static Supplies LootOf(Battle battle)
    {
        if (!battle.IsWon && battle.Attackers[UnitKind.Infantry] <= RaidingInfantry)
            return default;

        ulus victim = battle.Target.bolgenin_ulusu;
        int share = battle.IsWon ? WinnersShare : RaidersShare;
        return new(
            victim.ulusun_tahil_miktari > SafeStores.Grain ? victim.ulusun_tahil_miktari / share : 0,
            victim.ulusun_petrol_miktari > SafeStores.Oil ? victim.ulusun_petrol_miktari / share : 0);
    }

    private void ShowOutcome(Battle battle)
    {
        bool playerWon = battle.IsWon == battle.Source.IsPlayers;
        panel_hersey.Title.Text = playerWon ? T("Victory") : T("Defeat");
        panel_hersey.Title.Color = panel_hersey.Emblem.Color = playerWon ? Theme.Good : Theme.DangerText;
        panel_hersey.Emblem.Symbol = battle.Source.IsPlayers ? Icons.Attack : Icons.Defence;

        string target = battle.Target.Name, attacker = battle.Source.bolgenin_ulusu.DisplayName;
        Label view = !battle.IsWon ? basarisiz : battle.HasLandingForce ? basarili : basarili_ama;
        ShowOnly(view, basarili, basarili_ama, basarisiz);
        view.Text = battle switch
        {
            { IsWon: false } => T("The attack on {0} was beaten back.", target),
            { TargetFalls: true } => T("{0} has fallen to {1}.", target, attacker),
            { HasLandingForce: true } =>
                T("The attack succeeded, but {0} is a capital and loses a star instead of falling.", target),
            _ => T("The attack succeeded, but had too few ground troops to take {0}.", target),
        };
    }
}
