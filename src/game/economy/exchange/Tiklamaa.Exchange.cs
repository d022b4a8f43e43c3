namespace Drovanthe.Game;

// The exchange of vault gold for money (Altin), iron (Demir), copper (Bakir) and diamond ore (Elmas).
public partial class Tiklamaa
{
    private static ExchangePanel Exchange => ExchangePanel.instance;

    /// <summary>Opens the exchange on its money tab.</summary>
    public void Altina_Tiklandi()
    {
        hud.p_altin_yap.Show();
        Exchange.Open(Exchange.t_para);
    }

    public void Demire_Tiklandi() => Exchange.Open(Exchange.t_demir);
    public void Bakira_Tiklandi() => Exchange.Open(Exchange.t_bakir);
    public void Elmasa_Tiklandi() => Exchange.Open(Exchange.t_elmas);

    // A slider has moved
    public void AltinChange() => Exchange.t_para.ReadSlider();
    public void DemirChange() => Exchange.t_demir.ReadSlider();
    public void BakirChange() => Exchange.t_bakir.ReadSlider();
    public void ElmasChange() => Exchange.t_elmas.ReadSlider();

    // Making the exchange
    public void Altini_Yap() => MakeExchange(Exchange.t_para, Altini_Kapat);
    public void Demiri_Yap() => MakeExchange(Exchange.t_demir, Demiri_Kapat);
    public void Bakiri_Yap() => MakeExchange(Exchange.t_bakir, Bakiri_Kapat);
    public void Elmasi_Yap() => MakeExchange(Exchange.t_elmas, Elmasi_Kapat);

    // Starting a tab afresh
    public void Altini_Kapat() => Exchange.Reset(Exchange.t_para);
    public void Demiri_Kapat() => Exchange.Reset(Exchange.t_demir);
    public void Bakiri_Kapat() => Exchange.Reset(Exchange.t_bakir);
    public void Elmasi_Kapat() => Exchange.Reset(Exchange.t_elmas);

    public void Altin_Degisimini_Kapat()
    {
        Exchange.t_para.altin_slider.Value = 0;
        hud.p_altin_yap.Hide();
    }

    private static void MakeExchange(ExchangePage page, Action reset)
    {
        page.Apply();
        panelMoney.Parayi_Guncelle();
        reset();
    }
}
