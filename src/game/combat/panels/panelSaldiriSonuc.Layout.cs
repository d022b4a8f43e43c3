namespace Drovanthe.Game;

public sealed partial class panelSaldiriSonuc
{
    /// <summary>How the attack ended: won with a landing force, won without one, or lost. One of them shows.</summary>
    public readonly Label basarili = new() { Wrap = true }, basarili_ama = new() { Wrap = true },
        basarisiz = new() { Wrap = true };

    private readonly Label lootCaption = Kit.Caption();
    private LossTable attackers = null!, defenders = null!;

    /// <summary>The whole panel.</summary>
    public Dialog panel_hersey { get; private set; } = null!;

    /// <summary>The grain that the attacker carried off.</summary>
    public Label saldiran_yagma_tahil { get; } = Kit.Strong();

    /// <summary>The oil that the attacker carried off.</summary>
    public Label saldiran_yagma_petrol { get; } = Kit.Strong();

    protected override Widget Layout() => panel_hersey = new Dialog(Icons.Attack, "", Close, width: 920,
        basarili, basarili_ama, basarisiz,
        new Grid(2, attackers = AttackersTable(), defenders = DefendersTable()) { Gap = 12 },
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
