namespace Drovanthe.Game;

/// <summary>An amount each of money, grain and oil: a price, a nation's stocks, or what a turn brings in.</summary>
public readonly record struct Basket(int Money, int Grain, int Oil)
{
    /// <summary>What the player is left with of a stock that a payment would take below zero.</summary>
    public static readonly Basket Floors = new(1000, 1000, 50);

    /// <summary>The player's stocks.</summary>
    public static Basket AtHand => StocksOf(Player);

    public bool IsAffordable => AtHand.Money >= Money && AtHand.Grain >= Grain && AtHand.Oil >= Oil;

    public static Basket StocksOf(ulus nation) =>
        new(nation.ulus_money, nation.ulusun_tahil_miktari, nation.ulusun_petrol_miktari);

    /// <summary>The player's income, grain production and oil production, each for that many turns.</summary>
    public static Basket TurnsOfOutput(int money, int grain, int oil) => new(
        Player.GrossIncome.Cap().Times(money),
        Player.ulusun_tahil_uretim_miktari.Times(grain),
        Player.ulusun_petrol_uretim_miktari.Times(oil));

    public Basket Times(int factor) => new(Money.Times(factor), Grain.Times(factor), Oil.Times(factor));

    /// <summary>Makes these amounts a nation's stocks.</summary>
    public void StoreIn(ulus nation) =>
        (nation.ulus_money, nation.ulusun_tahil_miktari, nation.ulusun_petrol_miktari) = this;

    /// <summary>Takes this from the player and refreshes the read-outs.</summary>
    public void Pay(Basket floors)
    {
        static int Left(int stock, int price, int floor) => stock < price ? floor : stock.Minus(price);

        (int money, int grain, int oil) = AtHand;
        new Basket(Left(money, Money, floors.Money), Left(grain, Grain, floors.Grain), Left(oil, Oil, floors.Oil))
            .StoreIn(Player);
        Treasury.ShowStocks();
    }

    /// <summary>Hands this from the player to another nation.</summary>
    public void PayTo(ulus receiver)
    {
        (int money, int grain, int oil) = StocksOf(receiver);
        new Basket(money.Plus(Money), grain.Plus(Grain), oil.Plus(Oil)).StoreIn(receiver);
        Pay(Floors);
    }
}
