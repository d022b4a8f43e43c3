namespace Drovanthe.Game;

/// <summary>The player's money and stocks, together with their read-outs in the top bar.</summary>
public static class Treasury
{
    /// <summary>What the player starts every turn of a sandbox game with.</summary>
    public const int SandboxMoney = 2_000_000_000;

    public static int Money => Player.ulus_money;

    public static bool CanPay(int price) => Money >= price;

    /// <summary>How much more the treasury can hold before the money stops at its limit.</summary>
    public static long Room => Money.Room();

    /// <summary>Why a payment to the player would not arrive in full; empty when it would.</summary>
    public static Text NoRoomFor(long amount) =>
        amount <= Room ? default : T("Your treasury has room for only {0} more.", Room.AsMoney());

    public static void Pay(int price) => Earn(-(long)price);

    public static void Earn(long amount)
    {
        Player.ulus_money = Money.Plus(amount);
        panelMoney.Parayi_Guncelle();
    }

    /// <summary>Brings the money, grain and oil up to date.</summary>
    public static void ShowStocks()
    {
        panelMoney.Parayi_Guncelle();
        ShowGrainAndOil();
    }

    public static void ShowGrainAndOil()
    {
        tahil.instance.Tahil_Miktari_Guncelle();
        petrol.instance.Petrol_Miktari_Guncelle();
    }
}
