namespace Drovanthe.Game;

/// <summary>Shows the player's level: its banner, and the bonuses that it gives to every game.</summary>
/// <remarks>The thresholds and bonuses are those of <see cref="PlayerLevel"/>, so what is promised is what is granted.</remarks>
public sealed partial class banner : Singleton<banner>
{
    /// <summary>The experience points, and the index of their level.</summary>
    private int xp, xp_id;

    private PlayerLevel Level => PlayerLevel.All[xp_id];

    /// <summary>Levels are counted from 1 wherever the player sees them.</summary>
    public static Text TitleOf(PlayerLevel level) => T("Level {0}", level.Index + 1);

    /// <summary>How far that much experience is on the way to the next level, from 0 to 1.</summary>
    public static float ProgressOf(int xp)
    {
        PlayerLevel level = PlayerLevel.Of(xp);
        return level.IsTop ? 1 : ((float)xp - FirstPointOf(level)) / (level.Limit + 1 - FirstPointOf(level));
    }

    /// <summary>Refreshes the whole panel.</summary>
    public void Banner_Tiklandi()
    {
        text_xp.Text = Options.Experience.Grouped();
        Xp_Id_Bul();
        Xpye_Gore_Banner_Cek();
        ShowProgress();
        Baslangic_Para_Yuzde();
        Atom_Bombasi();
        Orduya_Etki();
        Gelire_Etki();
        Tahil_Arti();
        Petrol_Arti();
    }

    /// <summary>Finds the level of the stored experience.</summary>
    public void Xp_Id_Bul()
    {
        xp = Math.Max(Options.Experience, 0);
        xp_id = PlayerLevel.Of(xp).Index;
    }

    /// <summary>Shows the level's banner and no other.</summary>
    public void Xpye_Gore_Banner_Cek()
    {
        Diger_Bannerlari_Kapat();
        bannerss[xp_id].Show();
    }

    // The read-outs of the bonuses: start money, atom bombs, army, income, grain and oil.
    public void Baslangic_Para_Yuzde() => text_baslamaparasiText.Text = Level.MoneyPercent.AsPercent();
    public void Atom_Bombasi() => text_atombombasiText.Text = Level.Missiles.Plain();
    public void Orduya_Etki() => text_orduyaEtkiText.Text = Level.ArmyPercent.AsPercent();
    public void Gelire_Etki() => text_gelireEtkiText.Text = Level.IncomePercent.AsPercent();
    public void Tahil_Arti() => text_tahilArtiText.Text = Level.Grain.Grouped();
    public void Petrol_Arti() => text_petrolArtiText.Text = Level.Oil.Grouped();

    private static int FirstPointOf(PlayerLevel level) => level.Index == 0 ? 0 : PlayerLevel.All[level.Index - 1].Limit + 1;

    /// <summary>Hides the panel's banners.</summary>
    private void Diger_Bannerlari_Kapat() => SetActive(false, bannerss);

    private void ShowProgress()
    {
        (title.Text, progress.Share) = (TitleOf(Level), ProgressOf(xp));
        nextLevel.Text = Level.IsTop
            ? T("This is the highest level.")
            : T("The next level begins at {0} XP.", (Level.Limit + 1).Grouped());
    }
}
