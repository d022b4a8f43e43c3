namespace Drovanthe.Game;

/// <summary>Where diamonds are spent on a reward drawn by chance, once for each opening.</summary>
public sealed partial class panelBonus : Panel<panelBonus>
{
    private const int grup1_bedel = 80, grup2_bedel = 250, grup3_bedel = 700;
    private const float WaitSeconds = 2;

    private static ulus Player => Tercihler.Kendi_ulusum;

    /// <summary>Opens the panel.</summary>
    public void Bonus_Al_Tiklandi()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Bonus;
        Basa_Sar();
        Guncel_Liste();
    }

    /// <summary>Shows the diamonds, and enables the cards that they pay for.</summary>
    public void Guncel_Liste()
    {
        elmas_texti.Text = Player.ulusun_elmas_sayisi.Grouped();
        foreach (BonusCard card in Cards)
            card.cardButton.Enabled = Player.ulusun_elmas_sayisi >= card.Cost;
    }

    /// <summary>Draws the cheapest card; the next two operations draw the other two.</summary>
    public void Grup1_Tiklandi() => Run(Draw(panel1));

    public void Grup2_Tiklandi() => Run(Draw(panel2));

    public void Grup3_Tiklandi() => Run(Draw(panel3));

    /// <summary>Picks the region for the first card's reward by chance; the next operation, for the second card's.</summary>
    public void Random_Country_Group1() => Run(PickRegion(panel1));

    public void Random_Country_Group2() => Run(PickRegion(panel2));

    /// <summary>Hiding the panel ends its timed steps, so a draw not yet revealed gives and costs nothing.</summary>
    public void Close_Bonus()
    {
        Host.Hide();
        Hud.instance.ShowMissiles();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Gives the panel its starting look.</summary>
    public void Basa_Sar()
    {
        foreach (BonusCard card in Cards)
            card.Reset();
        Show(close_button, diamonds);
    }

    private IEnumerable<Wait> Draw(BonusCard card)
    {
        ShowOnly(card, Cards);
        card.ShowShuffling();
        yield return Wait.Seconds(WaitSeconds);

        card.Reveal(card.Rewards[Chance.Range(0, card.Rewards.Length)]);
        if (card == panel3)
        {
            Award(card, region: null);
            yield break;
        }

        // Whoever has seen the reward must take it.
        Hide(close_button, diamonds);
        card.ulkeSec.Show();
    }

    private IEnumerable<Wait> PickRegion(BonusCard card)
    {
        bolge region = Player.ulusun_bolgeleri[Chance.Range(0, Player.ulusun_bolgeleri.Count)];
        card.ShowPicking();
        yield return Wait.Seconds(WaitSeconds);

        Show(close_button, diamonds);
        Award(card, region);
    }

    /// <param name="region">Null gives the reward to the whole nation.</param>
    private void Award(BonusCard card, bolge? region)
    {
        card.Drawn!.Give(region is null ? Player.ulusun_bolgeleri : [region]);
        card.ShowReceived(region);
        Player.ulusun_elmas_sayisi -= card.Cost;
        elmas_texti.Text = Player.ulusun_elmas_sayisi.Grouped();
        Elmas.instance.Elmas_Sayisi_Kontrol();
    }
}
