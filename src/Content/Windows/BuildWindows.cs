/*
 * Builds the two windows that take chests as payment, one for a new building and one for the
 * castle. Both have the same shape: an explanation beside a price button, and a component on the
 * view that gets the button and its cost label and answers the click.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The windows in which chests are spent.</summary>
internal static class BuildWindows
{
    public static void AddBuild(SceneObject canvas)
    {
        // The title starts empty, and its label goes to BuildUi as the caption.
        var (view, card) = canvas.ZoneWindow("BuildWindow", "", Icons.Hammer, UiColors.Amber);
        Explain(card, "The builders are paid in chests, which you win in battle.");
        var buy = card.Body.PriceButton("Build", "Build", Views.ActionButton, Icons.Chest);
        // The component's fields are set before it joins the view, and only then is its method
        // tied to the click.
        buy.Button.Clicked += view.Add(new BuildUi
        {
            _captionText = card.Title,
            _costText = buy.Text,
            _button = buy.ForPurchases(),
        }).Build;
    }

    public static void AddCastleUpgrade(SceneObject canvas)
    {
        var (view, card) = canvas.ZoneWindow("CastleWindow", "Castle", Icons.Castle, UiColors.Blue);
        Explain(card, "A greater castle pushes back the fog and opens new lands.");
        var buy = card.Body.PriceButton("UpgradeCastle", "Upgrade", Views.ActionButton, Icons.Chest);
        buy.Button.Clicked += view.Add(new CastleUpgradeUi
        {
            _cost = buy.Text,
            _button = buy.ForPurchases(),
        }).UpgradeCastle;
    }

    private static void Explain(Card card, string text) =>
        card.Body.Well("Explanation", Views.BesideAction).Paragraph(text, Place.Fill.Inset(14));
}
