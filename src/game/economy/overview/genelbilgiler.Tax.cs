namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    /// <summary>The tax level: the percent that is added to every region's income.</summary>
    public int vergi_seviyem;

    private const int HighestTaxLevel = 100;

    /// <summary>The price of the first level, and what each further one costs more.</summary>
    private const int vergi_para = 25_000;

    /// <summary>The price of the next level.</summary>
    private int v_fiyat => vergi_para * (vergi_seviyem + 1);

    /// <summary>Opens the tax page.</summary>
    public void Vergi_Butonuna_Basildi()
    {
        TurnTo(p_vergi);
        Vergi_Seviye_Kontrol();
    }

    /// <summary>Shows the tax level and offers the next.</summary>
    public void Vergi_Seviye_Kontrol()
    {
        vergi_seviyem = Math.Clamp(vergi_seviyem, 0, HighestTaxLevel);
        (vergi_seviye_now.Value, vergi_etki_yuzde.Value) = (vergi_seviyem.Plain(), vergi_seviyem.AsPercent());
        (satisfaction.Value, taxedIncome.Value) = (Player.ulusun_halk_memnuniyet_yuzde.Grouped(), Income().AsMoney());
        if (vergi_seviyem < HighestTaxLevel)
            vergi_upgrade.Charge(v_fiyat);
        else
            vergi_upgrade.Withdraw(T("This is the highest level."));
    }

    /// <summary>Raises the tax. The step of satisfaction also works the incomes out with the new level.</summary>
    public void Vergi_Upgrade_Et()
    {
        Treasury.Pay(v_fiyat);
        vergi_seviyem++;
        memnuniyet.instance.Halk_On_Puan_Azalt();
        Vergi_Butonuna_Basildi();
    }
}
