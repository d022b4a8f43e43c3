namespace Drovanthe.Game;

// The course of a draw: shuffle, reveal, pick a region, give the reward and pay. Each step is named for each of the cards.
public sealed partial class panelBonus
{
    private const float WaitSeconds = 2;

    /// <summary>The region picked for the reward of the first or second card.</summary>
    private bolge bolge_ = null!;

    // A card is pressed.
    public void Grup1_Tiklandi() => Run(LoadBir());
    public void Grup2_Tiklandi() => Run(LoadIki());
    public void Grup3_Tiklandi() => Run(LoadUc());

    // Its button that picks a region is pressed.
    public void Random_Country_Group1() => Run(LoadBirr());
    public void Random_Country_Group2() => Run(Loadikii());

    // The first wait, which ends in the reward being revealed.
    private IEnumerable<Wait> LoadBir() => Shuffle(panel1, then: () => AskForRegion(panel1));
    private IEnumerable<Wait> LoadIki() => Shuffle(panel2, then: () => AskForRegion(panel2));
    private IEnumerable<Wait> LoadUc() => Shuffle(panel3, then: Ekle_Group3);

    // The second wait, which ends in the region being revealed.
    private IEnumerable<Wait> LoadBirr() => PickRegion(panel1, then: Ekle_Group1);
    private IEnumerable<Wait> Loadikii() => PickRegion(panel2, then: Ekle_Group2);

    // Gives the reward.
    private void Ekle_Group1() => Award(panel1, bolge_, pay: Elmas_Guncelle_Bir);
    private void Ekle_Group2() => Award(panel2, bolge_, pay: Elmas_Guncelle_Iki);
    private void Ekle_Group3() => Award(panel3, region: null, pay: Elmas_Guncelle_Uc);

    // Takes the diamonds.
    private void Elmas_Guncelle_Bir() => Pay(grup1_bedel);
    private void Elmas_Guncelle_Iki() => Pay(grup2_bedel);
    private void Elmas_Guncelle_Uc() => Pay(grup3_bedel);

    private IEnumerable<Wait> Shuffle(BonusCard card, Action then)
    {
        ShowOnly(card, Cards);
        card.ShowShuffling();
        yield return Wait.Seconds(WaitSeconds);

        card.Reveal(Chance.OneOf(card.Rewards));
        then();
    }

    /// <summary>Whoever has seen the reward must take it, so the panel can't be closed from here on.</summary>
    private void AskForRegion(BonusCard card)
    {
        Hide(close_button, diamonds);
        card.ulkeSec.Show();
    }

    private IEnumerable<Wait> PickRegion(BonusCard card, Action then)
    {
        bolge_ = Chance.OneOf(Player.ulusun_bolgeleri);
        card.ShowPicking();
        yield return Wait.Seconds(WaitSeconds);

        Show(close_button, diamonds);
        then();
    }

    /// <param name="region">Null gives the reward to the whole nation.</param>
    /// <remarks>A reward that has no room where it would go is not given, and so costs nothing.</remarks>
    private static void Award(BonusCard card, bolge? region, Action pay)
    {
        IEnumerable<bolge> reached = region is null ? Player.ulusun_bolgeleri : [region];
        bool fits = card.Drawn!.Fits(reached);
        card.ShowReceived(region, fits);
        if (!fits)
            return;
        card.Drawn.Give(reached);
        pay();
    }

    private void Pay(int cost)
    {
        Player.ulusun_elmas_sayisi -= cost;
        elmas_texti.Text = Player.ulusun_elmas_sayisi.Grouped();
        Elmas.instance.Elmas_Sayisi_Kontrol();
    }
}
