namespace Drovanthe.Game;

/// <summary>Buying a truce (ateskes) or peace (baris) from the tapped enemy, with stocks or with vault gold.</summary>
public sealed partial class dusmanlaBaris : Panel<dusmanlaBaris>
{
    private const int MoneyPerGold = 500_000;

    /// <summary>The enemy.</summary>
    private ulus secilen_ulus = null!;

    public Basket TrucePrice { get; private set; }

    public Basket PeacePrice { get; private set; }

    /// <summary>The truce's price in vault gold.</summary>
    public int deger => TrucePrice.Money / MoneyPerGold + 1;

    /// <summary>The price of peace in vault gold.</summary>
    public int deger2 => PeacePrice.Money / MoneyPerGold + 2;

    /// <summary>Prices both deals with the tapped nation.</summary>
    public void Dusmanla_Anlasma_Tiklandi()
    {
        secilen_ulus = Tapped.Nation;
        t_secilen_ulus.Show(secilen_ulus);
        bool stronger = secilen_ulus.Guc < Player.Guc;
        (TrucePrice, PeacePrice) = stronger
            ? (Basket.TurnsOfOutput(money: 2, grain: 2, oil: 3), Basket.TurnsOfOutput(money: 6, grain: 6, oil: 9))
            : (Basket.TurnsOfOutput(money: 3, grain: 4, oil: 5), Basket.TurnsOfOutput(money: 12, grain: 12, oil: 15));
        ExplainPrices(stronger);
        Buton_Kontrolu();
    }

    /// <summary>Whether the player is at war with the tapped nation.</summary>
    public bool Savastamiyim() => Player.IsAtWarWith(secilen_ulus);

    /// <summary>Shows the prices, and offers the deals that the player can pay for.</summary>
    public void Buton_Kontrolu()
    {
        Truce.Quote(TrucePrice, deger, Savastamiyim());
        Peace.Quote(PeacePrice, deger2, Savastamiyim());
        stocks.Quote(Basket.AtHand);
        altin_mik.Text = Options.VaultGold.Grouped();
    }

    /// <summary>Buys the truce with money, grain and oil.</summary>
    public void Button_Ateskes_Tiklandi()
    {
        TrucePrice.PayTo(secilen_ulus);
        MakeTruce();
    }

    /// <summary>Buys the truce with vault gold.</summary>
    public void Button_Ateskes_Tiklandi_Altin()
    {
        Options.VaultGold -= deger;
        MakeTruce();
    }

    /// <summary>Buys peace with money, grain and oil.</summary>
    public void Button_Baris_Tiklandi()
    {
        PeacePrice.PayTo(secilen_ulus);
        MakePeace();
    }

    /// <summary>Buys peace with vault gold.</summary>
    public void Button_Baris_Tiklandi_Altin()
    {
        Options.VaultGold -= deger2;
        MakePeace();
    }

    public void Close()
    {
        Hepsini_Kapat();
        Host.Hide();
    }

    /// <summary>Forgets the prices.</summary>
    public void Hepsini_Kapat() => (TrucePrice, PeacePrice) = (default, default);

    private void MakeTruce()
    {
        // Accepting their own offer afterwards would start a shorter truce, whose end would also end this one.
        Relations.RemoveRequests(Player, secilen_ulus);
        Relations.StartTruce(Player, secilen_ulus, Relations.TruceTurns);
        Close();
    }

    private void MakePeace()
    {
        Relations.Befriend(Player, secilen_ulus);
        Relations.SetPoints(Player, secilen_ulus, Diplomacy_Puan.arti3);
        Close();
    }
}
