namespace Drovanthe.Game;

/// <summary>A programme of ten steps, each dearer than the last, that ends in a nuclear missile and then starts again.</summary>
public sealed partial class NuclearResearch : Column
{
    public const int Steps = 10;

    private const int FirstPrice = 50_000;

    /// <summary>The step that is paid next, from 0.</summary>
    public int Step { get; set; }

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
        ShowProgress();
    }

    /// <summary>Pays the next step, if the player can.</summary>
    public void Advance()
    {
        if (!Treasury.CanPay(PriceOf(Step)))
            return;
        Treasury.Pay(PriceOf(Step));
        if (++Step >= Steps)
        {
            Step = 0;
            AddMissile();
        }

        Refresh();
    }

    private static int PriceOf(int step) => FirstPrice * (step + 1);
}
