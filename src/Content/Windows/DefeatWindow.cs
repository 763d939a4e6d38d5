/*
 * Builds the modal for a lost battle: a line of advice above a single button, whose click goes to
 * the BattleFailedUi on the same view.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

internal static class DefeatWindow
{
    public static void AddTo(SceneObject canvas)
    {
        var (view, stage) = canvas.Modal("DefeatWindow", Feedbacks.Open());
        var card = stage.CrownedCard("Defeated", Icons.BrokenShield, UiColors.Red, UiColors.Red.WithAlpha(0.6f), new(480, 316));
        // The 98 kept free below hold the 84-tall button and a gap of 14.
        card.Body.Well("Advice", Place.Fill.Inset(bottom: 98))
            .Paragraph("Your army has fallen. Train it, and heal at a spring between battles!", Place.Fill.Inset(14));
        var back = card.Body.TextButton("ReturnToCastle", "Return to castle", Place.Bottom.Sized(360, 84), UiColors.Blue);
        back.Button.Clicked += view.Add(new BattleFailedUi()).OnReturnToCastle;
    }
}
