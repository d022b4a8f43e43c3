namespace Drovanthe.Game;

/// <summary>The bank's penalty, for a loan whose term ends with instalments missed. Game time stands while it is shown.</summary>
public sealed partial class bankaceza : Panel<bankaceza>
{
    /// <summary>The missed instalments that the penalty is chosen by.</summary>
    public int odenmemis_kredi_sayisi;

    /// <summary>Punishes the player for the running loan.</summary>
    public void Ceza_Ana_Sayfa()
    {
        odenmemis_kredi_sayisi = banka.instance.kac_taksit_odemedi;
        Cezalar();
    }

    /// <summary>Shows and applies the penalty for <see cref="odenmemis_kredi_sayisi"/>.</summary>
    public void Cezalar()
    {
        if (PenaltyGrade.For(odenmemis_kredi_sayisi) is not { } grade)
            return;
        hepsi_pasif();
        picture.AddAll(Picture(grade), Losses(grade));
        CutUnits(grade);
        if (grade.MoneyCut > 0)
            CutMoney(grade.MoneyCut);
        if (grade.StockCut > 0)
            CutStocks(grade.StockCut);
    }

    /// <summary>Takes the grade's picture away.</summary>
    public void hepsi_pasif() => picture.Clear();

    public void Close()
    {
        hepsi_pasif();
        Host.Hide();
        Siralama.instance.Devam();
    }

    private static void CutUnits(PenaltyGrade grade)
    {
        foreach (Unit unit in Player.ulusun_bolgeleri.SelectMany(region => grade.Units.Select(kind => region[kind])))
            unit.Cut(grade.UnitCut);
    }

    private static void CutMoney(int percent)
    {
        Player.ulus_money = Math.Max(0, Player.ulus_money.MinusPercent(percent));
        panelMoney.Parayi_Guncelle();
    }

    private static void CutStocks(int percent)
    {
        Player.ulusun_tahil_miktari = Player.ulusun_tahil_miktari.MinusPercent(percent);
        Player.ulusun_petrol_miktari = Player.ulusun_petrol_miktari.MinusPercent(percent);
        Treasury.ShowGrainAndOil();
    }
}
