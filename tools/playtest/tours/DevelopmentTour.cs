/*
 * Visits the army shop, the development and mines panels, the exchange and the satisfaction
 * panels, yielding a named stop at each. The first three parts play on in one game, and each sets
 * the money, gold and levels it needs just before it opens a panel. Extremes starts another game
 * in sandbox mode to test the layout and the limits with long names and huge counts.
 */
namespace Drovanthe.Playtest;

/// <summary>The army shop, the development and mines panels, the exchange and the two satisfaction panels.</summary>
public sealed class DevelopmentTour : Tour
{
    protected override IEnumerable<string> Walk(Player player) =>
        ArmyAndBuildings(player).Concat(Mines(player)).Concat(Satisfaction(player)).Concat(Extremes(player));

    private static IEnumerable<string> ArmyAndBuildings(Player player)
    {
        player.NewGame().Settle();
        player.OpenArmyShop("Turkey");
        player.Settle();
        yield return "army-shop";

        player.Press("Close");
        Region("Syria").Ulus_Degistir(Me);
        // Ulus_Degistir has just changed the owner, so the map is repainted before the shop of the
        // conquered region is shown.
        bolge.PaintAllByOwner();
        player.OpenArmyShop("Syria");
        player.Settle();
        yield return "army-shop-conquered";

        player.Press("Close");
        Me.ulus_money = 1_000_000;
        Region("Turkey")[Building.Satellite] = Building.MaxLevel;
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        foreach (Building building in Building.Military[..3])
            player.Press(panel.RowOf(building));
        player.Settle();
        yield return "army-buildings";

        player.Press("Nuclear");
        for (int step = 0; step < 4; step++)
            player.Press(panel.p_nukleer.up_);
        yield return "nuclear";

        player.Press("Civil defence");
        player.Press(panel.RowOf(Building.CivilDefence));
        yield return "civil-defence";

        // Cuts the 1,000,000 given earlier, so that the economy page is seen with little money
        // left after two more purchases.
        Me.ulus_money = 45_000;
        player.Press("Economy");
        player.Press(panel.RowOf(Building.TradeCentre));
        player.Press(panel.RowOf(Building.Underground));
        yield return "economy";

        player.Press("Close");
        player.Wait(2);
        yield return "stars";

        // Opens the panel by a direct call and not by a press, so it appears whether or not the
        // game would offer it at this point.
        nuclear.instance.nuclear_level_up_ac();
        yield return "nuclear-panel";

        player.Press("Close");
        nuclear.instance.up.Hide();
        Options.VaultGold = 0;
        player.Press(Hud.instance.ExchangeButton);
        yield return "exchange-empty";

        player.Press("Close");
    }

    /// <summary>
    /// Needs the game that ArmyAndBuildings leaves with its panels closed, because Press cannot
    /// reach a covered button.
    /// </summary>
    private static IEnumerable<string> Mines(Player player)
    {
        (Me.ulus_demir_miktari, Me.ulus_bakir_miktari, Me.ulus_elmas_miktari, Options.VaultGold) = (2400, 1900, 1300, 14);
        (Me.ulus_tank_level, Me.ulus_jet_level) = (3, Technology.MaxLevel);
        player.Press(Hud.instance.button_maden);
        yield return "mines";

        player.Press("Technology");
        yield return "technology";

        player.Press("Gold shop");
        yield return "gold-shop";

        player.Press("Close");
        player.Press(Hud.instance.ExchangeButton);
        player.Press("Copper");
        player.Slide(ExchangePanel.instance.t_bakir.altin_slider, 5);
        yield return "exchange";

        player.Press("Close");
    }

    private static IEnumerable<string> Satisfaction(Player player)
    {
        (Me.ulus_money, Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde) = (500_000, 64, 100);
        Treasury.ShowStocks();
        // The field was written directly, so the figure on the main screen is brought into line by
        // hand before the panels open.
        Hud.instance.halk_memnuniyet_text.Text = $"{Me.ulusun_halk_memnuniyet_yuzde}";
        player.Press(Hud.instance.p_orduMemnuniyet);
        yield return "army-satisfaction";

        player.Press("Close");
        player.Press(Hud.instance.p_halkMemnuniyet);
        yield return "public-satisfaction";

        player.Press("Hold a festival");
        player.Wait(1);
        yield return "festival";
    }

    /// <summary>The longest name and the largest numbers.</summary>
    private static IEnumerable<string> Extremes(Player player)
    {
        // Has to come before NewGame, as settings are to be written before a game starts.
        Settings.SetInt(Keys.Sandbox, 1);
        player.NewGame(scenario: 2, LongestName).Settle();
        Region(LongestName).denize_kiyisi_var = false;
        Region(LongestName).Piyade.Set(Fortune);
        player.OpenArmyShop(LongestName);
        player.Settle();
        yield return "sandbox-inland";

        // Near the limit of a count, the packs that no longer fit say so instead of taking the money.
        player.Press("Close");
        // Leaves room for exactly 300,000 more infantry below 2,147,483,647, so a larger pack is
        // refused while a smaller one still fits. The tanks are at the limit and have no room at
        // all.
        Region(LongestName).Piyade.Set(int.MaxValue - 300_000);
        Region(LongestName)[UnitKind.Tank].Set(int.MaxValue);
        player.OpenArmyShop(LongestName);
        player.Settle();
        yield return "sandbox-no-room";

        player.Press("Close");
        player.OpenDevelopment(LongestName);
        player.Settle();
        yield return "sandbox-buildings";

        // Beside the money in the panel's head, a long region's name under the longest name that can be typed.
        player.Press("Close");
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, new string('W', 32));
        // Must be picked before the region changes hands, since the filter looks for one the
        // player does not hold. MaxBy takes the first of equally long names, and gives null if
        // there is no such region, which the exclamation mark rules out for the compiler only.
        bolge conquered = Tercihler.butun_bolgeler.Where(region => !region.IsPlayers).MaxBy(region => region.Name.Length)!;
        conquered.Ulus_Degistir(Me);
        player.OpenDevelopment(conquered.Name);
        player.Settle();
        yield return "conquered-buildings";

        player.Press("Close");
        player.OpenArmyShop(conquered.Name);
        player.Settle();
        yield return "conquered-army-shop";
        // Turns the typed name off again. This line runs only when the next stop is requested, so
        // a walk given up at "conquered-army-shop" leaves the setting on.
        Settings.SetInt(Keys.ManuelName, 0);

        player.Press("Close");
        Options.VaultGold = 5000;
        player.Press(Hud.instance.ExchangeButton);
        // Puts the whole vault of 5000 on the slider, to see the exchange at its upper end.
        player.Slide(ExchangePanel.instance.t_para.altin_slider, Options.VaultGold);
        yield return "exchange-limit";
    }
}
