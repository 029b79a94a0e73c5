namespace Quorvel.Game.Screens.Main.Payment;

/// <summary>Draws the cash that a guest hands over: the exact price, the price in whole dollars, or a good deal more.</summary>
public static class CashTender
{
    private const int CentsPerDollar = 100;
    private const int MostExtraDollars = 49;

    public static int Draw(int priceCents, bool allowExact)
    {
        var config = ConfigManager.Instance;
        var exactWeight = allowExact ? config.CashPaymentRightWeight : 0;
        var roll = Rng.Range(0, exactWeight + config.CashPaymentIntWeight + config.CashPaymentMoreWeight);
        if (roll < exactWeight)
        {
            return priceCents;
        }

        var dollars = (priceCents + CentsPerDollar - 1) / CentsPerDollar;
        var extra = roll < exactWeight + config.CashPaymentIntWeight ? 0 : Rng.Range(0, MostExtraDollars + 1);
        return (dollars + extra) * CentsPerDollar;
    }
}
