namespace Drovanthe.Game;

public sealed partial class panelSaldiriSonuc
{
    private readonly Label outcome = new() { Wrap = true };
    private readonly LossTable attackers = new(T("Attacker"), T("Sent"), UnitKind.Mobile);
    private readonly LossTable defenders = new(T("Defender"), T("Garrison"), Battle.Defending);
    private readonly Label lootCaption = Kit.Caption();

    /// <summary>The whole panel.</summary>
    public Dialog panel_hersey { get; private set; } = null!;

    /// <summary>The grain that the attacker carried off.</summary>
    public Label saldiran_yagma_tahil { get; } = Kit.Strong();

    /// <summary>The oil that the attacker carried off.</summary>
    public Label saldiran_yagma_petrol { get; } = Kit.Strong();

    protected override Widget Layout() => panel_hersey = new Dialog(Icons.Attack, "", Close, width: 880,
        outcome,
        new Grid(2, attackers, defenders) { Gap = 12 },
        Kit.Footer(
            lootCaption,
            Kit.Amount(Icons.Grain, saldiran_yagma_tahil).With(grain => grain.Tooltip = T("Grain")),
            Kit.Amount(Icons.Oil, saldiran_yagma_petrol).With(oil => oil.Tooltip = T("Oil")),
            new Spacer(),
            Kit.Primary(T("Continue"), Close)))
    {
        BlocksBackKey = true,
        Active = false,
    };
}
