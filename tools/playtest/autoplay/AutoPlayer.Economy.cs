/*
 * Spends and raises money by pressing the buttons of the development, production, bank, factory
 * and mine pages. Most methods here are errands that open a page, make a random choice and press
 * the deal if it can be pressed. PayInstalment runs every turn, and BuyOilWhile also serves the
 * war and sabotage. PressAnyOf and ChooseAnyOption are the random picks that the other parts of
 * the player share.
 */
namespace Drovanthe.Playtest;

// Building, producing, trading and borrowing.
public sealed partial class AutoPlayer
{
    private const int LevelsPerVisit = 4;

    /// <summary>One instalment in this many is forgotten, so that some loans end in a penalty.</summary>
    private const int InstalmentsPerMiss = 6;

    private void Build()
    {
        panelUpgrade panel = player.OpenDevelopment(AnyOwnRegion().Name);
        (string tab, LevelRow[] rows) = OneOf<(string, LevelRow[])>(
            ("Economy", [.. Building.Economic.Select(panel.RowOf)]),
            ("Army", [.. Building.Military.Select(panel.RowOf), panel.SpyRow, panel.CounterSpyRow]),
            ("Civil defence", [panel.RowOf(Building.CivilDefence)]));
        player.Press(tab);
        // A row is drawn anew for each press, so one building may rise several levels, and a press
        // that is not possible is simply lost.
        for (int level = 0; level < LevelsPerVisit; level++)
            TryPress(OneOf(rows).Buy);
    }

    private void Research()
    {
        NuclearResearch research = player.OpenDevelopment(Me.HomeRegion.Name).p_nukleer;
        player.Press("Nuclear");
        for (int step = 0; step < LevelsPerVisit; step++)
            TryPress(research.up_);
    }

    private void RaiseProduction()
    {
        // Grain comes first while the nation needs more than it produces, otherwise oil.
        bool isHungry = Siralama.GrainNeed(Me) > Me.ulusun_tahil_uretim_miktari;
        player.Go("Production", isHungry ? "Grain production" : "Oil production");
        // The second press is for the control of the same name that can be pressed after the
        // first.
        TryPress("Raise production", "Raise production");
    }

    private void Trade()
    {
        (string page, string deal) =
            OneOf(("Buy grain", "Buy"), ("Buy oil", "Buy"), ("Sell grain", "Sell"), ("Sell oil", "Sell"));
        player.Go("Production", page);
        ChooseAnyOption();
        TryPress(deal);
    }

    /// <summary>
    /// Asks again after each purchase whether oil is still short, and stops when it is not, when
    /// buying fails or after MostPurchasesAtOnce. It leaves the page open, so callers wrap it in
    /// Do.
    /// </summary>
    private void BuyOilWhile(Func<bool> isShort)
    {
        if (!isShort())
            return;
        player.Press(Hud.p_uretim);
        Dropdown amounts = petrol.instance.dropdown;
        for (int bought = 0; bought < MostPurchasesAtOnce && isShort(); bought++)
        {
            player.Press("Buy oil");
            // A rich player takes the last amount in the list, which means fewer rounds. Otherwise
            // the amount stays as the page has it.
            if (Me.ulus_money > Riches && player.CanPress(amounts))
                player.Choose(amounts, amounts.Options.Count - 1);
            if (!TryPress("Buy"))
                return;
        }
    }

    private void Borrow()
    {
        player.Press(Hud.p_banka);
        TryPress("Found the bank");
        if (!TryPress("Borrow"))
            return;
        TrySlide(banka.instance.slider_borc_miktari_belirle, dice.NextDouble());
        TryPress("Take the loan");
    }

    private void PayInstalment()
    {
        // Pays only when a loan is running and no steps remain before payment. The pattern also
        // fails while there is no bank instance.
        if (banka.instance is { bankaya_borcum_varmi: true, odemeye_kalan_adim: 0 } && !OneIn(InstalmentsPerMiss))
            TryPress("Bank", "Debts", "Pay instalment");
    }

    private void RunFactory()
    {
        player.Press(Hud.p_fabrika);
        TryPress("Build the factory");
        (string page, string deal) = OneOf(
            ("Upgrade", "Upgrade"), ("Inventory", "Spread evenly"), ("Inventory", "Send to this region"), ("Sell units", "Sell"));
        // Inventory stands in two of the four choices, so half of the visits go there.
        if (!TryPress(page))
            return;
        ChooseAnyOption();
        TryPress(deal);
    }

    private void Govern()
    {
        player.Press(Hud.OverviewButton);
        // The type argument makes each array one choice, which is then pressed through as a path.
        // A path of one name just opens that page.
        TryPress(OneOf<string[]>(["Tax", "Raise the tax"], ["Tourism", "Upgrade"], ["Armies"], ["Allies"]));
    }

    private void VisitMines()
    {
        player.Go("Mines", OneOf("Technology", "Gold shop"));
        PressAnyOf("Pay in ore", "Pay in gold", "Buy");
    }

    private void ExchangeGold()
    {
        player.Press(Hud.ExchangeButton);
        TrySlide(ExchangePanel.instance.t_para.altin_slider, dice.NextDouble() / 2);
        TryPress("Exchange gold");
    }

    private void HoldFestival()
    {
        player.Press(Hud.p_halkMemnuniyet);
        TryPress("Hold a festival");
    }

    /// <summary>Presses one of the reachable buttons that have any of those captions.</summary>
    private void PressAnyOf(params string[] captions)
    {
        // The draw is among buttons, not captions: with two Buy buttons and one Pay in gold, Buy
        // is pressed two times in three. Without a match nothing happens.
        if (AnyOf(player.Reachable().OfType<Button>().Where(button => captions.Contains(button.Caption.Source))) is { } chosen)
            player.Press(chosen);
    }

    /// <summary>Chooses by chance from the open page's list, if it has one.</summary>
    private void ChooseAnyOption()
    {
        if (player.Reachable().OfType<Dropdown>().FirstOrDefault() is { Options.Count: > 0 } list)
            player.Choose(list, dice.Next(list.Options.Count));
    }
}
