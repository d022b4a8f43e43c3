namespace Drovanthe.Game;

/// <summary>Shows the player's level: its banner, and the bonuses that it gives to every game.</summary>
public sealed partial class banner : Singleton<banner>
{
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
        int xp = Options.Experience;
        PlayerLevel level = PlayerLevel.Of(xp);
        (text_xp.Text, title.Text, progress.Share) = (xp.Grouped(), TitleOf(level), ProgressOf(xp));
        nextLevel.Text = level.IsTop
            ? T("This is the highest level.")
            : T("The next level begins at {0}.", (level.Limit + 1).Grouped());
        ShowOnly(bannerss[level.Index], bannerss);

        text_baslamaparasiText.Text = $"% {level.MoneyPercent}";
        text_atombombasiText.Text = $"{level.Missiles}";
        text_orduyaEtkiText.Text = $"% {level.ArmyPercent}";
        text_gelireEtkiText.Text = $"% {level.IncomePercent}";
        text_tahilArtiText.Text = level.Grain.Grouped();
        text_petrolArtiText.Text = level.Oil.Grouped();
    }

    private static int FirstPointOf(PlayerLevel level) => level.Index == 0 ? 0 : PlayerLevel.All[level.Index - 1].Limit + 1;
}
