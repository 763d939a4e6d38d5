/*
 * Stacks a tab and three cheat buttons in one column and ties their clicks to a CheatsUi. The
 * cheats sit in a panel that starts out transparent, while the tab hangs on the column outside it,
 * so that it stays in sight when the panel is not.
 */
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>A developer's short cuts at the left edge. Three taps on the tab put them away or bring them back.</summary>
internal static class DebugPanel
{
    private const float Pitch = 52;

    public static void AddTo(SceneObject canvas)
    {
        var view = canvas.View("Debug", ViewStyle.Fade);
        // Room for four rows, the tab among them; a further row needs a larger count here.
        var column = view.Box("Column", Place.Left.Sized(150, 4 * Pitch).Moved(Views.Margin, 0));
        var panel = column.Box("Panel", Place.Fill);
        var cheats = view.Add(new CheatsUi { _mainCanvas = panel.Add(new CanvasGroup { Alpha = 0 }) });
        Row(column, 0, "DebugTab", "Debug x3", UiColors.Slate).Clicked += cheats.OnTap;
        Row(panel, 1, "AddMoney", "Add coins", UiColors.Amber).Clicked += cheats.OnAddMoney;
        Row(panel, 2, "FillTreasures", "Fill chests", UiColors.Amber).Clicked += cheats.FillTreasures;
        Row(panel, 3, "ClearData", "Clear save", UiColors.Red).Clicked += cheats.ClearData;
    }

    /// <summary>
    /// Rows count down from the top: row 3 starts at 156 and is 50 tall, with 2 left as a gap.
    /// </summary>
    private static Button Row(SceneObject parent, int row, string name, string text, Color color) =>
        parent.TextButton(name, text, Place.TopEdge.Tall(Pitch - 2).Moved(0, -row * Pitch), color, fontSize: 20).Button;
}
