namespace Drovanthe.Game;

/// <summary>The calendar: each turn is a month, from 01/2020 until 12/2139, where it stops.</summary>
public sealed class year : Singleton<year>
{
    private const int FirstYear = 2020;
    private const int LastTurn = 1440;

    public static string LabelOf(int turn)
    {
        int months = Math.Clamp(turn, 1, LastTurn) - 1;
        return $"{months % 12 + 1:00}/{FirstYear + months / 12}";
    }

    /// <summary>Shows the month of the current turn.</summary>
    public void Year_Guncelle() => Show(Siralama.instance.step);

    /// <summary>Gives the bank the month of the turn on which an instalment falls.</summary>
    public void Taksit_Tarihi_Kontrol(int adim) =>
        banka.instance.tarih_ = LabelOf(Siralama.instance.step > LastTurn ? LastTurn : adim);

    protected override void Start() => Show(turn: 1);

    private static void Show(int turn) => Hud.instance.year_text.Text = LabelOf(turn);
}
