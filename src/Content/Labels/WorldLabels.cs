using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Labels;

/// <summary>
/// The labels that stand in the world. Each finds what it shows among its parents. A might bar and the chests that go
/// with it take the same point, over the heads: they stack on the screen, and so never collide however the camera stands.
/// Those of different owners may, and then the one of lower <see cref="LabelRank"/> makes way.
/// </summary>
internal static class WorldLabels
{
    private const float BadgeSide = 38;
    private const float BossBadgeSide = 50;
    private const float SignHeight = 27;
    private const float TagHeight = 40;
    private const float IconSide = 46;

    private static readonly Place Overhead = Place.Bottom.Sized(130, 28);

    public static SceneObject HeroMight() => MightBar(LabelRank.Hero, UiColors.Blue, width: 128, BadgeSide);

    /// <summary>
    /// Where the hero's figure stands under its labels, as the marching camera shows it. It draws nothing, but the task's
    /// sign steps aside from it as from the labels, and so never hides the hero.
    /// </summary>
    public static SceneObject HeroFigure()
    {
        var label = Pin("Figure", LabelRank.Hero);
        label.Box("Figure", Place.Top.Sized(80, 110)).Add(new KeptClear());
        return label;
    }

    public static SceneObject EnemyMight() => MightBar(LabelRank.Squad, UiColors.Red, width: 128, BadgeSide);

    public static SceneObject BossMight(string name)
    {
        var label = MightBar(LabelRank.Squad, UiColors.Red, width: 250, BossBadgeSide);
        label.Heading(name, Place.Bottom.Sized(190, 22).Moved(BossBadgeSide / 2 - Panels.Rim, 43), 19);
        return label;
    }

    /// <summary>The chests that the hero's carriers hold, out of those that they could.</summary>
    public static SceneObject CarriedChests()
    {
        var label = Pin("Carried chests", LabelRank.Hero);
        var row = label.Box("Row", Overhead.Moved(0, BadgeSide - 7));
        row.Picture(Icons.Chest, Place.Left.Sized(27).Moved(36, 0));
        var count = row.Heading("", Place.Left.Sized(90, 28).Moved(64, 0), 19, TextAlignment.Left);
        label.Add(new TreasureCarrierUi { _treasuresText = count });
        label.Add(new GivesWay(GameStatus.IsBattleOn));
        return label;
    }

    /// <summary>
    /// Tells a badly hurt hero, between battles, where might comes back. It stands over the carried chests, and makes
    /// way there for the chests and coins that the hero gains.
    /// </summary>
    public static SceneObject SpringAdvice()
    {
        const float BadlyHurt = 0.5f;
        var label = Advice("Wounded! Rest at a healing spring", LabelRank.Hero, default, Place.Bottom.Moved(0, BadgeSide + 26));
        label.Add(new GivesWay(() =>
        {
            var hero = label.GetInParents<Might>();
            return GameStatus.IsBattleOn() || hero.Ratio > BadlyHurt || FloatingMessages.IsSumShowing(hero.Owner);
        }));
        return label;
    }

    /// <summary>
    /// A line that tells the player what to do here. It hangs below its point, over the place's sign, and ranks as the sign.
    /// </summary>
    public static SceneObject Advice(string text, Vector3 at)
    {
        var label = Advice(text, LabelRank.Place, at, Place.Top);
        label.Add(new TaskSign());
        return label;
    }

    /// <summary>The chests that a squad drops.</summary>
    public static SceneObject SquadReward(bool boss = false)
    {
        var label = Pin("Reward", LabelRank.Squad);
        var place = boss ? Overhead.Moved(BossBadgeSide / 2, 66) : Overhead.Moved(14, BadgeSide - 7);
        label.Add(new SquadRewardUi { _rewardText = label.Heading("", place, 20) });
        return label;
    }

    /// <summary>What a plot will be and what it costs. It hangs below its point.</summary>
    public static SceneObject BuildingCost(string caption, Vector3 at) =>
        PriceTag(caption, at, price => new EnvironmentCostUi { _cost = price });

    /// <summary>What the castle's next level costs. It hangs below its point.</summary>
    public static SceneObject CastleCost(Vector3 at) =>
        PriceTag("Upgrade", at, price => new CastleUpgradeCostUi { _castleUpgradeCostText = price });

    /// <summary>An obelisk's gift, or the seconds until it can be had again.</summary>
    public static SceneObject ObeliskGift(Sprite ability, Color color, Vector3 at)
    {
        var label = Pin("Gift", LabelRank.Place, at);
        var both = label.Box("Both", Place.Center.Sized(60));
        var icon = both.Box("Icon", Place.Fill).Backed(Panels.Disc(color));
        icon.Picture(ability, Place.Center.Sized(38).Moved(0, 2));
        icon.Add(new Sway { Reach = new(0, 4), Seconds = 2 });
        var timer = both.Box("Timer", Place.Fill).Backed(Panels.Disc(UiColors.Slate));
        timer.SetActive(false);
        label.Add(new AbilityHolderUi
        {
            _parentGo = both,
            _iconGo = icon,
            _timerGo = timer,
            _timerText = timer.Heading("", Place.Center.Sized(50, 24).Moved(0, 2), 19),
        });
        return label;
    }

    /// <summary>What a pad is for.</summary>
    public static SceneObject PadIcon(Sprite icon)
    {
        var label = Pin("Icon", LabelRank.Place);
        label.Picture(icon, Place.Center.Sized(IconSide));
        return label;
    }

    /// <summary>A place's name. It hangs below its point.</summary>
    public static SceneObject NameSign(string name, Vector3 at) => Sign(name, at, SignHeight);

    private static SceneObject Pin(string name, LabelRank rank, Vector3 at = default) => new(name, at) { rank.Canvas() };

    private static SceneObject Advice(string text, LabelRank rank, Vector3 at, Place place)
    {
        var label = Pin("Advice", rank, at);
        label.Box("Line", place.Sized(340, 34))
            .Add(new Label { Text = text, FontSize = 16, Color = Palette.Ink, Plate = Panels.Button(UiColors.Sunlight) });
        return label;
    }

    private static SceneObject MightBar(LabelRank rank, Color color, float width, float badgeSide)
    {
        var label = Pin("Might", rank);
        var row = label.Box("Row", Place.Bottom.Sized(width, badgeSide));

        // The bar starts under the badge, so that the two make one shape.
        var tuck = badgeSide * 0.72f;
        label.Add(new MightBarUi
        {
            _mainCanvasGroup = label.Add(new CanvasGroup()),
            _useSlider = true,
            _slider = Gauge(row, Place.Right.Sized(width - tuck, MathF.Round(badgeSide * 0.58f)), color),
            _levelText = row.Badge(Panels.Disc(color), Place.Left.Sized(badgeSide), badgeSide / 2),
        });
        return label;
    }

    /// <summary>A bar on which a loss stays lit for a moment.</summary>
    private static Slider Gauge(SceneObject parent, Place place, Color color)
    {
        var trail = parent.Bar(place, UiColors.Sunlight);
        var bar = trail.Owner.Box("Level", Place.Fill).Add(new Slider { Sprite = trail.Sprite, Color = color });
        trail.Owner.Add(new TrailingBar { Bar = bar, Trail = trail });
        return bar;
    }

    private static SceneObject Sign(string name, Vector3 at, float height)
    {
        var label = Pin("Name", LabelRank.Place, at);
        label.Box("Sign", Place.Top.Sized(240, SignHeight)).Add(new Label
        {
            Text = name,
            FontSize = 16,
            Color = Palette.Panel,
            Plate = Sprite.Pill,
            PlateColor = UiColors.Glass,
        });
        // The task's sign steps aside from the hero, rather than fade while it would lie over it.
        var task = label.Add(new TaskSign());
        label.Add(new GivesWay(() => GameStatus.IsBattleOn() || (!task.IsTasks && CoversHero(label, height))));
        return label;
    }

    /// <summary>Whether the hero stands on a sign's pad, with its soldiers behind the sign, or walks behind it itself.</summary>
    private static bool CoversHero(SceneObject sign, float height)
    {
        const float HalfWidth = 2;
        const float PadDepth = 3.4f;
        const float HeroReach = 2.4f;
        const float CanvasUnitsPerStride = 25;
        return sign.World.Find<Character>()?.Position - sign.Position is { X: > -HalfWidth and < HalfWidth, Z: < PadDepth } offset
            && -offset.Z < height / CanvasUnitsPerStride + HeroReach;
    }

    private static SceneObject PriceTag(string caption, Vector3 at, Func<Label, Component> updater)
    {
        var label = Sign(caption, at, SignHeight + TagHeight);
        var price = label.Box("Price", Place.Top.Sized(150, TagHeight).Moved(0, -SignHeight + Panels.Rim)).Add(new Label
        {
            FontSize = 22,
            Color = Palette.Ink,
            Sprites = Icons.Inline,
            Plate = Panels.Button(Palette.Panel),
        });
        label.Add(updater(price));
        return label;
    }
}
