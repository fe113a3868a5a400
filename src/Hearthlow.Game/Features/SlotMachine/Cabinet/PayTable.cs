/*
 * Builds one row for each entry, with three equal symbols, an amount and a currency icon. Build
 * keeps each amount's label with its value at a bet of 1, and ShowBet multiplies these into the
 * texts. Before Build the list is empty, so ShowBet then changes nothing.
 */
using static PanneryGame.UI.ScreenSpin;

namespace PanneryGame.UI;

/// <summary>The board beside the machine that tells what each triple pays at the chosen bet.</summary>
public sealed class PayTable(IEnumerable<ScreenSpin.ItemSpin> entries) : Component
{
    private const float TopRow = 165, RowHeight = 53;

    private readonly List<(Label Label, int Amount)> amounts = [];

    public void ShowBet(int bet) => amounts.ForEach(row => row.Label.Text = $"{row.Amount * bet}");

    protected override void Build()
    {
        this.Having(Kit.Picture(SlotArt.Board));
        // The last entry comes first, at height 165, the one before it at 112, and so on down.
        foreach ((int row, ScreenSpin.ItemSpin entry) in entries.Reverse().Index())
        {
            Label amount = Kit.Number(size: 22).FitIn(58, 32).Aligned(TextAlign.Right).At(42, 0);
            // A booster row ignores its entry's amount and counts from 1, so at a bet of 5 it
            // shows 5.
            amounts.Add((amount, entry.type == TYPE_ITEM_SPIN.BOOTERS ? 1 : entry.amount));
            this.With(Kit.Group(Enumerable.Range(0, 3).Select(i => Kit.Icon(entry.Icon, 42).At(-82 + (33 * i), 0)))
                .With(amount, Kit.Icon(CurrencyOf(entry.type), 28).At(89, 0))
                .At(0, TopRow - (row * RowHeight)));
        }
    }

    /// <summary>
    /// A type not named here shows a gem, so a new type that pays something else needs its own
    /// case.
    /// </summary>
    private static Sprite CurrencyOf(TYPE_ITEM_SPIN type) => type switch
    {
        TYPE_ITEM_SPIN.GOLD or TYPE_ITEM_SPIN.BAG_GOLD => Kit.LandGold,
        TYPE_ITEM_SPIN.BOOTERS => Art.Boosters.InstantCook,
        TYPE_ITEM_SPIN.TICKET => Art.Ticket,
        _ => Art.Gem,
    };
}
