namespace Drovanthe.Game;

// Giving money (hibe, a grant) to another nation.
public partial class Tiklamaa
{
    private const int SmallestGrant = 1001;
    private const int GrantThatWinsAPoint = 500_001;
    private const int MoneyAfterOverdrawnGrant = 1000;

    /// <summary>The player may give this part of their money at a time.</summary>
    private const int GrantDivisor = 3, SandboxGrantDivisor = 1000;

    /// <summary>Who receives the grant.</summary>
    private ulus target = null!;

    /// <summary>The chosen amount.</summary>
    private int hibe_mik;

    /// <summary>Opens the grant dialog for the tapped nation.</summary>
    public void Hibeye_Tiklandi() => Hibeye_Tiklandi_Muttefik(Tapped.Nation);

    /// <summary>Opens the grant dialog for a nation.</summary>
    public void Hibeye_Tiklandi_Muttefik(ulus kim)
    {
        int share = Player.ulus_money / (Player.IsSandbox ? SandboxGrantDivisor : GrantDivisor);
        int max_hibe = Math.Max(share, SmallestGrant);

        p_hibe_yap.Show();
        target = kim;
        t_targetUlus.Show(kim);
        t_maxHibe.Text = max_hibe.AsMoney();
        hibe_slider.SetRange(SmallestGrant, max_hibe);
        hibe_slider.Value = SmallestGrant;
        hibe_slider.Enabled = GiveGrantButton.Enabled = Player.ulus_money >= SmallestGrant;
        HibeChange();
    }

    /// <summary>Takes the amount from the slider.</summary>
    public void HibeChange()
    {
        hibe_mik = hibe_slider.Whole;
        t_hibemiktari.Text = hibe_mik.AsMoney();
        ExplainGrant();
    }

    /// <summary>Gives the chosen amount.</summary>
    public void Hibeyi_Yap()
    {
        if (hibe_mik >= GrantThatWinsAPoint)
            Ulkeler_Arasi_Puan_Yukselt(Player, target);

        target.ulus_money = target.ulus_money.Plus(hibe_mik);
        Player.ulus_money = Player.ulus_money >= hibe_mik ? Player.ulus_money - hibe_mik : MoneyAfterOverdrawnGrant;
        if (target.ulusun_hibe_almadigi_el_sayisi > 0)
            target.ulusun_hibe_almadigi_el_sayisi--;
        panelMoney.Parayi_Guncelle();
        Hibeyi_Kapat();
        Toast.Tell(Icons.Grant, T("You have given {0} to {1}.", hibe_mik.AsMoney(), target.DisplayName));
    }

    /// <summary>Closes the grant dialog.</summary>
    public void Hibeyi_Kapat() => p_hibe_yap.Hide();
}
