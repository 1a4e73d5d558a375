/*
 * Takes gold and cash from a player's record and adds to it, checking the balance before each
 * subtraction so that paying cannot leave it negative.
 */
namespace DugoutLive.Server;

public sealed partial class Account
{
    /// <inheritdoc cref="Pay(Price_type, int)"/>
    public void Pay(IPricedRow row) => Pay(row.PRICE_TYPE, row.Price_Value);

    /// <summary>Refuses when the player has too little. Only gold and cash cost anything.</summary>
    public void Pay(Price_type currency, int price)
    {
        // A negative price would pass the balance checks and add money.
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (currency == Price_type.Gold)
        {
            Refuse.If(Record.gold < price, Request_Error.Not_enough_gold);
            Record.gold -= price;
        }
        else if (currency == Price_type.Cash)
        {
            Refuse.If(Record.cash < price, Request_Error.Not_enough_cash);
            Record.cash -= price;
        }
    }

    public void Earn(int gold = 0, int cash = 0)
    {
        // Plus sums as long and clamps, so 2147483600 plus 100 gives 2147483647.
        Record.gold = Record.gold.Plus(gold);
        Record.cash = Record.cash.Plus(cash);
    }
}
