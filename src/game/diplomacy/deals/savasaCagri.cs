namespace Drovanthe.Game;

/// <summary>The call to war: the player pays the tapped nation to fight one of the player's enemies.</summary>
public sealed partial class savasaCagri : Panel<savasaCagri>
{
    private const int MostRows = 4;

    /// <summary>The ally.</summary>
    private ulus secilen_ulus = null!;

    /// <summary>The enemies on offer, row by row, with the prices of this opening.</summary>
    public IReadOnlyList<(ulus Enemy, Basket Price)> Calls { get; private set; } = [];

    private static List<ulus> Enemies => Player.ulusun_dusmanlari;

    /// <summary>Lists the enemies that the tapped nation could be called against.</summary>
    public void Savasa_Cagri_Tiklandi()
    {
        secilen_ulus = Tapped.Nation;
        t_secilen_ulus.Show(secilen_ulus);
        Calls = Savastamiyim() ? [.. Enemies.Distinct().Where(CanBeFought).Take(MostRows).Select(PriceCall)] : [];
        ShowRows();
        Buton_Kontrolu();
    }

    /// <summary>Whether the player has any enemy.</summary>
    public static bool Savastamiyim() => Enemies.Count > 0;

    /// <summary>Offers the calls that the player can pay for.</summary>
    public void Buton_Kontrolu()
    {
        for (int row = 0; row < Calls.Count; row++)
            buttons[row].Enabled = rows[row].Price.Quote(Calls[row].Price);
        stocks.Quote(Basket.AtHand);
    }

    // The buttons of the four rows.
    public void Button_Sifir_Tiklandi() => Call(0);
    public void Button_Bir_Tiklandi() => Call(1);
    public void Button_Iki_Tiklandi() => Call(2);
    public void Button_Uc_Tiklandi() => Call(3);

    public void Close()
    {
        Hepsini_Kapat();
        Host.Hide();
    }

    /// <summary>Takes all rows away.</summary>
    public void Hepsini_Kapat()
    {
        Calls = [];
        ShowRows();
    }

    /// <summary>An enemy that is at war or in a truce with the ally already can't be offered.</summary>
    private bool CanBeFought(ulus enemy) =>
        enemy != secilen_ulus && enemy.Iliski_Kontrol(secilen_ulus) is Diplomacy_Durum.Baris or Diplomacy_Durum.Yok;

    private (ulus Enemy, Basket Price) PriceCall(ulus enemy) => (enemy, enemy.Guc < secilen_ulus.Guc
        ? Basket.TurnsOfOutput(money: 3, grain: 4, oil: 6)
        : Basket.TurnsOfOutput(money: 6, grain: 6, oil: 8));

    private void Call(int row)
    {
        (ulus enemy, Basket price) = Calls[row];
        Relations.MakeWar(secilen_ulus, enemy);
        price.PayTo(secilen_ulus);
        Close();
        Toast.Tell(Icons.War, T("You have paid {0} to go to war with {1}.", secilen_ulus.DisplayName, enemy.DisplayName));
    }
}
