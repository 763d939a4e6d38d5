/*
 * Builds two zone windows: one turns chests into coins, the other sells the servants an upgrade.
 * Both fill a well beside the action button and hand its labels, the button and a feedback
 * sequence to a UI component, whose method is then hooked to the click. The labels start empty,
 * for the component to fill. In both windows the button shares its place with a message and must
 * be added after it, or the message would lie on top.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The market, where coins are earned, and the servants' house, where they are spent.</summary>
internal static class TradeWindows
{
    public static void AddMarket(SceneObject canvas, CoinCounter counter)
    {
        var (view, card) = canvas.ZoneWindow("MarketWindow", "Market", Icons.Market, UiColors.Teal);
        var deal = card.Body.Well("Deal", Views.BesideAction);
        // Chests and coins stand 118 to either side of the middle, where the arrow goes.
        var chests = Goods(deal, Icons.Chest, x: -118, Color.White);
        var coins = Goods(deal, Icons.Coins, x: 118, Palette.Gold);
        deal.Picture(Icons.Arrow, Place.Center.Sized(52)).Owner.Add(new Sway { Reach = new(5, 0) });

        // The sell button covers this until it fades.
        var receipt = card.Body.Box("Receipt", Views.ActionButton);
        receipt.Picture(Icons.Check, Place.Left.Sized(60).Moved(20, 0));
        receipt.Heading("Sold!", Place.Fill.Inset(left: 84, right: 14), 34, color: Palette.Confirm);
        var sell = card.Body.TextButton("Sell", "Sell all", Views.ActionButton, fontSize: 36);
        // The button's canvas group lets it fade as a whole and uncover the receipt. The coins of
        // the sale come from the coin figure's object.
        var market = view.Add(new MarketUi
        {
            _treasuresCount = chests,
            _conversionMoneyCount = coins,
            _convertButton = sell.ForPurchases(),
            _convertButtonCanvasGroup = sell.Owner.Add(new CanvasGroup()),
            _onCoinsSellFeedback = counter.WithCoins(Feedbacks.Sale(), from: coins.Owner),
        });
        sell.Button.Clicked += market.OnSell;
        card.Root.CloseButton("CloseMarket").Clicked += market.OnCloseButton;
    }

    public static void AddServants(SceneObject canvas)
    {
        var (view, card) = canvas.ZoneWindow("ServantsWindow", "Servants' house", Icons.House, UiColors.Amber);
        var offer = card.Body.Well("Offer", Views.BesideAction);
        var carrier = offer.Picture(Icons.Carrier, Place.Left.Sized(92).Moved(12, 0));

        // The button covers this until there is nothing left to buy.
        card.Body.Box("Finished", Views.ActionButton).Heading("MAX", Place.Fill.Inset(20), 44, color: Palette.Gold);
        var buy = card.Body.PriceButton("UpgradeServants", "Upgrade", Views.ActionButton);
        var upgraded = Feedbacks.Upgrade();
        upgraded.Add(new PunchStep(carrier.Owner, 0.35f));
        // In the description's pattern the doubled braces leave a plain {0} for the number, while
        // the colour and the chest are filled in at once.
        buy.Button.Clicked += view.Add(new ServantsUpgradeUi
        {
            _description = offer.Paragraph("", Place.Fill.Inset(112, 10, 12, 10), 27),
            _descriptionPattern = $"Carry up to\n<color={Palette.Ours.ToMarkup()}>{{0}}</color> {Text.Chest} chests",
            _cost = buy.Text,
            _button = buy.ForPurchases(),
            _onUpgradeServantsFeedback = upgraded,
        }).UpgradeServants;
    }

    /// <summary>
    /// The picture reaches from 53 above the middle to 19 below it, and the number from 13 to 53
    /// below, so the pair is centred in the well with a slight overlap.
    /// </summary>
    private static Label Goods(SceneObject deal, Sprite icon, float x, Color color)
    {
        deal.Picture(icon, Place.Center.Sized(72).Moved(x, 17));
        return deal.Heading("", Place.Center.Sized(150, 40).Moved(x, -33), 30, color: color);
    }
}
