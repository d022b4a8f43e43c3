namespace Drovanthe.Game;

/// <summary>A programme of ten steps, each dearer than the last, that ends in a nuclear missile and then starts again.</summary>
public sealed partial class NuclearResearch : Column
{
    public const int Steps = 10;

    private const int FirstPrice = 50_000;

    /// <summary>The step that is paid next, from 0.</summary>
    public int Step { get; set; }

    /// <summary>The stock can take one more missile before it stops at its limit.</summary>
    public static bool HasRoomForMissile => Player.ulusun_nukleer_sayisi < int.MaxValue;

    /// <summary>Said where a missile is on offer that the stock has no room for.</summary>
    public static Text NoRoomForMissile => T("Your stock of missiles is at its limit.");

    public static void AddMissile()
    {
        Player.ulusun_nukleer_sayisi = Player.ulusun_nukleer_sayisi.Plus(1);
        Hud.instance.ShowMissiles();
    }

    public void Refresh()
    {
        // Only a damaged saved game can hold such a step.
        if (Step is < 0 or >= Steps)
            Step = 0;
        level_text.Text = Step.Grouped();
        nukleer_sayisi_text.Text = Player.ulusun_nukleer_sayisi.Plain();
        footer.Charge(PriceOf(Step), written: "$ " + PriceOf(Step).Plain());

        // The last step is paid for the missile, which would not arrive.
        if (!MissileFits)
            footer.Obstacle = NoRoomForMissile;
        ShowProgress();
    }

    /// <summary>Pays the next step, if the player can.</summary>
    public void Advance()
    {
        if (!Treasury.CanPay(PriceOf(Step)) || !MissileFits)
            return;
        Treasury.Pay(PriceOf(Step));
        if (++Step >= Steps)
        {
            Step = 0;
            AddMissile();
        }

        Refresh();
    }

    private bool MissileFits => Step < Steps - 1 || HasRoomForMissile;

    private static int PriceOf(int step) => FirstPrice * (step + 1);
}
