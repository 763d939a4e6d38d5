/*
 * Fills an empty upgrade page with what one squad can buy: totals go in the summary strip, upgrade
 * lines in the offers. The soldiers have two totals and four lines; the carriers have one of each,
 * with a story in the room left over. The lines are built inside the component's initializer, so
 * the clicks are hooked afterwards, through the fields that hold them. Labels that show values
 * start empty, for the component to fill.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>What the upgrade screen offers for each squad.</summary>
internal static class UpgradePages
{
    /// <summary>
    /// A float, so that the divisions below give fractions: with an int, 1 / Rows would be 0.
    /// </summary>
    private const float Rows = 4;

    public static SquadUpgradesUi Soldiers(UpgradePage page)
    {
        var soldiers = page.Root.Add(new SquadUpgradesUi
        {
            _generalHealthText = Total(page, Place.Between(Vector2.Zero, new(0.49f, 1)), "Health", Icons.Heart),
            _generalDamageText = Total(page, Place.Between(new(0.51f, 0), Vector2.One), "Damage", Icons.Swords),
            _health = Line(page, 0, "Health", Icons.Heart, UiColors.Red),
            _damage = Line(page, 1, "Damage", Icons.Sword, UiColors.Amber),
            _crowd = Line(page, 2, "Crowd", Icons.Crowd, UiColors.Teal),
            _armor = Line(page, 3, "Armour", Icons.Armour, Palette.Thunder, remark: "new look"),
        });
        soldiers._health.UpgradeButton.Button.Clicked += soldiers.UpgradeHealth;
        soldiers._damage.UpgradeButton.Button.Clicked += soldiers.UpgradeDamage;
        soldiers._crowd.UpgradeButton.Button.Clicked += soldiers.UpgradeCrowd;
        soldiers._armor.UpgradeButton.Button.Clicked += soldiers.UpgradeArmor;
        return soldiers;
    }

    public static TreasureSquadUpgradesUi Carriers(UpgradePage page)
    {
        // Takes the lower three quarters, 1 - 1 / 4 = 0.75, and leaves the top row to the capacity
        // line.
        var story = page.Offers.Box("Story", Place.Between(Vector2.Zero, new(1, 1 - 1 / Rows)));
        // Added before the carrier, so that the rays turn behind it.
        story.Picture(Icons.Rays, Place.Center.Sized(270).Moved(0, 40), Palette.Gold).Owner.Add(new Sway { Spin = 12 });
        story.Picture(Icons.Carrier, Place.Center.Sized(150).Moved(0, 40));
        story.Paragraph("Carriers haul the chests you win.\nWhat they have no room for is lost.", Place.BottomEdge.Tall(84));
        var carriers = page.Root.Add(new TreasureSquadUpgradesUi
        {
            _generalCapacity = Total(page, Place.Fill, "Room for chests", Icons.Chest),
            _treasures = Line(page, 0, "Capacity", Icons.Chest, UiColors.Teal),
        });
        carriers._treasures.UpgradeButton.Button.Clicked += carriers.UpgradeTreasures;
        return carriers;
    }

    private static Label Total(UpgradePage page, Place place, string name, Sprite icon)
    {
        var well = page.Summary.Well(name, place);
        well.Picture(icon, Place.Left.Sized(42).Moved(8, 0));
        well.Note(name, Place.Fill.Inset(left: 54), TextAlignment.Left);
        // The number keeps to the right 38 percent of the well, so a long name could run into it.
        return well.Heading("", Place.Between(new(0.62f, 0), Vector2.One).Inset(right: 10), 26, TextAlignment.Right);
    }

    private static UpgradeLine Line(UpgradePage page, int row, string name, Sprite icon, Color color, string? remark = null)
    {
        // Rows count from the top, while the fractions count from the bottom: row 1 reaches from 1
        // - 2 / 4 = 0.5 to 1 - 1 / 4 = 0.75. A row past 3 would fall below the page.
        var place = Place.Between(new(0, 1 - (row + 1) / Rows), new(1, 1 - row / Rows)).Inset(top: 4, bottom: 4);
        var line = page.Offers.Well(name, place);
        var tile = line.Well("Tile", Place.Left.Sized(80).Moved(10, 0), color);
        tile.Picture(icon, Place.Fill.Inset(6));
        var level = tile.Badge(Panels.Disc(UiColors.Slate), Place.BottomRight.Sized(40).Moved(10, -9), 19);

        // The left inset clears the tile, which ends at 10 + 80 = 90, and the right one clears the
        // button, which takes 142 + 10 = 152.
        var middle = line.Box("Middle", Place.Center.Across().Tall(86).Inset(left: 110, right: 162));
        middle.Paragraph(name, Place.TopEdge.Tall(32), 25, TextAlignment.Left);
        if (remark != null)
        {
            middle.Note(remark, Place.TopEdge.Tall(32).Inset(left: 98), TextAlignment.Left);
        }

        var value = middle.Paragraph("", Place.Center.Across().Tall(28).Moved(0, -2), 21, TextAlignment.Left, Palette.Ours);
        var bar = middle.Bar(Place.BottomEdge.Tall(20).Moved(0, 3), color);

        var bought = Feedbacks.Upgrade();
        bought.Add(new PunchStep(tile, 0.25f));
        // The name also makes the button's own, such as UpgradeHealth. The caption is empty here,
        // and its label goes into the line for the component to set.
        var buy = line.TextButton($"Upgrade{name}", "", Place.Right.Sized(142, 76).Moved(-10, 0), fontSize: 27, sound: bought);
        return new(level, value, buy.ForPurchases(), buy.Text, bar);
    }
}
