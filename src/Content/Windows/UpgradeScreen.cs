/*
 * Builds the upgrade window from two titled cards, a parade card with the showcase's picture and
 * an offers card. Over them lies a page for each of the two squads, which UpgradePages fills and
 * the screen's component receives as a list. The component is made after the level widgets it
 * shows, and its methods are then hooked to the arrows and the close button. The pages reuse the
 * cards' places, so cards and pages must be moved together.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>Two cards with the hero between them: one shows a squad on parade, the other what can be bought for it.</summary>
internal static class UpgradeScreen
{
    private const float LevelHeight = 56;
    private const float SummaryHeight = 56;
    private const float Gap = 10;

    /// <summary>
    /// Reaches from -617 to -127 across, and the offers card from 107 to 617, which leaves 234
    /// between them for the hero.
    /// </summary>
    private static Place ParadeCard => Place.Center.Sized(490, 580).Moved(-372, -46);

    /// <summary>
    /// Here the cards stand one over the other: this one ends 80 above the middle and the offers
    /// begin 82 below it.
    /// </summary>
    private static Place ParadeCardUpright => Place.Center.Sized(680, 464).Moved(0, 312);

    private static Place OffersCard => Place.Center.Sized(510, 580).Moved(362, -46);

    private static Place OffersCardUpright => Place.Center.Sized(680, 540).Moved(0, -352);

    public static void AddTo(SceneObject canvas, RenderTexture showcasePicture)
    {
        var view = canvas.View("UpgradeScreen", ViewStyle.Pop with { HiddenScale = 1.15f }, Feedbacks.Open(), isWindow: true);
        var parade = view.TitledCard("Training tower", Icons.Tower, UiColors.Blue, ParadeCard, ParadeCardUpright);
        var offers = view.TitledCard("Upgrades", Icons.Upgrade, UiColors.Amber, OffersCard, OffersCardUpright);

        var experience = parade.Body.Bar(Place.TopEdge.Tall(34).Moved(0, -11).Inset(left: 44), Palette.Thunder);
        // Added after the bar, so that the star covers its left end: the star reaches to 66, and
        // the bar begins at 44.
        var level = parade.Body.Badge(Icons.Star, Place.TopLeft.Sized(70).Moved(-4, 9), 24);
        // Leaves 56 + 10 = 66 free at the top for the level and as much at the bottom for the
        // page's summary.
        var stage = parade.Body.Box("Parade", Place.Fill.Inset(top: LevelHeight + Gap, bottom: SummaryHeight + Gap));
        stage.Box("Picture", Place.Fill.Inset(2)).Add(new Image { Texture = showcasePicture });
        // The frame comes after the picture, to cover its edges.
        stage.Picture(Panels.Frame, Place.Fill);

        var risen = Feedbacks.Upgrade();
        // The punch goes to the label's parent, so that the whole badge jumps and not just the
        // number.
        risen.Add(new PunchStep(level.Owner.Parent!, 0.5f, duration: 0.7f));
        var screen = view.Add(new PlayerUnitUpgradesUi
        {
            _playerLevelText = level,
            _playerLevelSlider = experience,
            _playerExpText = experience.Owner.Heading("", Place.Fill, 21),
            _onLevelUpdated = risen,
            _squadsInfos = [UpgradePages.Soldiers(Page(view, "Soldiers")), UpgradePages.Carriers(Page(view, "Carriers"))],
        });
        stage.RoundButton("PreviousSquad", Icons.Previous, Place.BottomLeft.Sized(58).Moved(10, 10), UiColors.Blue)
            .Clicked += screen.PrevSquad;
        stage.RoundButton("NextSquad", Icons.Next, Place.BottomRight.Sized(58).Moved(-10, 10), UiColors.Blue)
            .Clicked += screen.NextSquad;
        offers.Root.CloseButton("CloseUpgrades").Clicked += screen.CloseUpgrades;
    }

    /// <summary>A page lies over both cards.</summary>
    private static UpgradePage Page(SceneObject view, string squad)
    {
        var page = view.Box(squad, Place.Fill);
        var parade = page.Box("Parade", ParadeCard, ParadeCardUpright).Box("Body", Cards.BodyPlace);
        // Stands 56 + 10 + 18 = 84 above the body's bottom, which is 18 above the lower edge of
        // the parade picture and between the two arrows.
        parade.GlassPill("Name", Place.Bottom.Sized(190, 40).Moved(0, SummaryHeight + Gap + 18)).Heading(squad, Place.Fill, 24);
        var offers = page.Box("Offers", OffersCard, OffersCardUpright).Box("Body", Cards.BodyPlace);
        return new(page, parade.Box("Summary", Place.BottomEdge.Tall(SummaryHeight)), offers);
    }
}
