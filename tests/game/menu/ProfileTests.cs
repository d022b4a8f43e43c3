/*
 * Covers what a player keeps between games: experience with its banner, the commander and the
 * custom flag. Gold in Options.VaultGold pays for the commander's skills and the flags, so the
 * tests set or earn it before opening a panel. Settings and Options are then checked next to the
 * captions, since a press must change both the stored value and the screen. Restart is used where
 * a choice has to last.
 */
namespace Drovanthe.Game.Tests;

public class ProfileTests
{
    private readonly Player player = new();

    /// <summary>
    /// The first limit lies between 300 and 301, and the last row gives the highest level. Negative
    /// experience counts as level 0 but is shown as it is.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5", 0, "% 0")]
    [InlineData(300, "300", 0, "% 0")]
    [InlineData(301, "301", 1, "% 10")]
    [InlineData(int.MaxValue, "2.147.483.647", 11, "% 200")]
    public void TheBannerAndItsBonusesFollowTheExperience(int xp, string shown, int level, string money)
    {
        Options.Experience = xp;
        player.OpenMenu();
        // Single fails when no banner or more than one is shown, so this also proves that the
        // others are hidden.
        Assert.Equal(banner.instance.banners[level], Assert.Single(banner.instance.banners, picture => picture.IsShown));
        player.Press("Your banner");
        Assert.Equal(banner.instance.bannerss[level], Assert.Single(banner.instance.bannerss, picture => picture.IsShown));
        Assert.Superset(new HashSet<string> { shown, money }, TextsOnScreen().ToHashSet());
        // Showing the panel must not write a corrected value back.
        Assert.Equal(xp, Options.Experience);
    }

    [Fact]
    public void ACommanderIsChosenOnceAndTrainedWithGold()
    {
        player.OpenMenu().Press("Commander");
        player.Press(komutan.instance.komutan_sec[4]);
        // An upgrade costs twice the current level, so the two cost 2 + 4 = 6 gold. Each level of
        // this skill brings 1000 grain and 100 petrol, hence 3000 and 300 at level 3.
        player.Press(komutan.instance.Grain.UpgradeButton);
        player.Press(komutan.instance.Grain.UpgradeButton);
        Assert.True(player.Sees("Grain: +3000 / Petrol: +300"));
        Assert.Empty(player.LayoutFaults());
        // Attack stays at 1, so a skill is raised alone.
        Assert.Equal((3, 1), (Settings.GetInt(Keys.KomutanGrain), Settings.GetInt(Keys.KomutanSaldiri)));

        player.Press("Close");
        Assert.Equal("9", Menu.instance.t_gold.Text);
        // The picture is numbered from 0, like the buttons, whereas the custom flags are numbered
        // from 1.
        Assert.Equal("Commanders/4", Menu.instance.image_MenuKomutan.Picture?.Path);
        player.Press("Commander");
        Assert.False(player.CanPress("Appoint"));
    }

    [Fact]
    public void EachButtonRaisesItsOwnSkill()
    {
        // Enough gold for the five upgrades, which cost 2 each at level 1.
        Options.VaultGold = 100;
        player.OpenMenu().Press("Commander");
        player.Press("Appoint");
        komutan panel = komutan.instance;
        foreach ((CommanderSkill skill, string key) in ((CommanderSkill, string)[])
        [
            (panel.Revenue, Keys.KomutanRevenue), (panel.Saldiri, Keys.KomutanSaldiri), (panel.Defans, Keys.KomutanDefans),
            (panel.Grain, Keys.KomutanGrain), (panel.Health, Keys.KomutanHealth),
        ])
        {
            player.Press(skill.UpgradeButton);
            // Read right after the press: a button wired to another skill would leave its own key
            // at 1.
            Assert.Equal(2, Settings.GetInt(key));
        }
    }

    /// <summary>
    /// At level 24 the price is 48, and holding exactly 48 is not enough. The limits differ, 25 for
    /// revenue and 20 for health, and at the limit 999 gold do not help. Captions are compared to
    /// the space, including the double one before 38.
    /// </summary>
    [Theory]
    [InlineData(Keys.KomutanRevenue, 24, 49, true, "Upgrade -> Gold 48")]
    [InlineData(Keys.KomutanRevenue, 24, 48, false, "Upgrade -> Gold 48")]
    [InlineData(Keys.KomutanRevenue, 25, 999, false, " Maximum ")]
    [InlineData(Keys.KomutanHealth, 19, 39, true, "Upgrade -> Gold  38")]
    [InlineData(Keys.KomutanHealth, 20, 999, false, " Maximum ")]
    public void AnUpgradeNeedsRoomAndMoreGoldThanItsPrice(string key, int level, int gold, bool possible, string caption)
    {
        Settings.SetInt(Keys.KomOk, 1);
        Settings.SetInt(key, level);
        Options.VaultGold = gold;
        player.OpenMenu().Press("Commander");
        // Only these two skills are told apart, so a row with a third key would be checked against
        // the revenue button.
        Button upgrade = (key == Keys.KomutanHealth ? komutan.instance.Health : komutan.instance.Revenue).UpgradeButton;
        Assert.Equal((possible, caption), (player.CanPress(upgrade), upgrade.Caption.ToString()));
    }

    [Fact]
    public void InTurkishThePricesAndSuppliesAreTurkish()
    {
        Localisation.Choose(Localisation.Turkish);
        Settings.SetInt(Keys.KomOk, 1);
        // Four skills start at level 1 and health at its limit, so that both the price and the
        // closing caption appear.
        foreach (string key in (string[])[Keys.KomutanRevenue, Keys.KomutanSaldiri, Keys.KomutanDefans, Keys.KomutanGrain])
            Settings.SetInt(key, 1);
        Settings.SetInt(Keys.KomutanHealth, 20);
        player.OpenMenu().Press("Commander");
        komutan panel = komutan.instance;

        Assert.Equal(
            ["Yükselt -> 2 altın", "Yükselt -> 2 altın", "Yükselt -> 2 altın", "Yükselt -> 2 altın", " En üst seviye "],
            [.. new[] { panel.Revenue, panel.Saldiri, panel.Defans, panel.Grain, panel.Health }
                .Select(skill => skill.UpgradeButton.Caption.ToString())]);
        Assert.Contains("Tahıl: +1000 / Petrol: +100", TextsOnScreen());
    }

    [Fact]
    public void FlagsAreUnlockedOnceAndAnotherTakesTwoClicks()
    {
        Options.VaultGold = 20;
        player.OpenMenu().Press("Custom flag");
        flags panel = flags.instance;
        // The custom flag can be switched on only after the flags are unlocked, which takes all 20
        // gold and hides the buy button.
        Assert.False(player.CanPress(panel.aktif_et_toggle));
        player.Press(panel.buy_button);
        player.Press(panel.aktif_et_toggle);
        Assert.Equal((0, false), (Options.VaultGold, panel.buy_button.IsShown));

        Assert.False(player.CanPress(panel.toggles[6]));
        // The first flag is already chosen and locks the others. Pressing it releases them but
        // keeps it as the flag until another is pressed.
        player.Press(panel.toggles[0]);
        Assert.Equal("FlagsNew/png/1", Options.CustomFlag?.Path);
        player.Press(panel.toggles[6]);
        // The restart shows that the later choice was stored. Position 6 is picture 7.
        player.Restart();
        Assert.Equal(("FlagsNew/png/7", true), (Options.CustomFlag?.Path, flags.instance.toggles[6].IsOn));
    }

    [Fact]
    public void TheFlagsAreOfferedByTheGoldInTheVaultJustNow()
    {
        player.Enter(GameScenes.Main).Press("Take the gold");
        player.Press("Custom flag");
        Assert.True(player.CanPress(flags.instance.buy_button));

        player.Press("Close");
        player.Press("Commander");
        player.Press("Appoint");
        // Spends until less than the 20 for the flags is left. The panel was opened before with
        // enough gold, so it has to read the vault again on opening.
        while (Options.VaultGold >= 20)
            player.Press(komutan.instance.Revenue.UpgradeButton);
        player.Press("Close");
        player.Press("Custom flag");
        Assert.False(player.CanPress(flags.instance.buy_button));
    }
}
