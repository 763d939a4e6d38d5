/*
 * Builds two modal windows that pay coins, one for a finished task and one for a new level. Both
 * put a crowned card on the modal's stage, hang a prize well and a Collect button on its body, and
 * hand these widgets to a UI component on the view. That component's Claim is hooked to the
 * button, while the payment sequence ties the coin counter to the prize.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The windows that pay coins: for a task and for a new level.</summary>
internal static class RewardWindows
{
    private static readonly Vector2 Size = new(460, 372);

    private static Place Words => Place.TopEdge.Tall(66);

    /// <summary>
    /// Starts 74 down, which leaves 8 below the 66 of the words, and ends at 170.
    /// </summary>
    private static Place Prize => Place.TopEdge.Tall(96).Moved(0, -74);

    private static Place ClaimButton => Place.Bottom.Sized(280, 84);

    public static void AddTaskReward(SceneObject canvas, CoinCounter counter)
    {
        var (view, stage) = canvas.Modal("TaskRewardWindow", Feedbacks.Open());
        var card = stage.CrownedCard("Task Complete!", Icons.Scroll, UiColors.Blue, UiColors.Sunlight, Size);
        var prize = card.Body.Well("Prize", Prize);
        var claim = card.Body.TextButton("ClaimTaskReward", "Collect", ClaimButton, fontSize: 36);
        claim.Button.Clicked += view.Add(new TaskRewardUi
        {
            _taskIcon = card.Icon,
            _taskDescriptionText = card.Body.Paragraph("", Words, 25),
            _rewardText = prize.Heading("", Place.Fill.Inset(10), 56, color: Palette.Gold),
            _claimButton = claim.Button,
            _onClaimFeedback = Payment(counter, prize),
        }).Claim;
    }

    public static void AddLevelUp(SceneObject canvas, CoinCounter counter)
    {
        // The modal gets no opening feedback here, as the component below takes a sequence of its
        // own.
        var (view, stage) = canvas.Modal("LevelUpWindow");
        var card = stage.CrownedCard("Level Up!", Icons.Star, Palette.Thunder, UiColors.Sunlight, Size);
        // The number is a child of the star, so the star's punch carries it along.
        card.Icon.Owner.Add(new PlayerLevelNumber(card.Icon.Owner.Heading("", Place.Center.Sized(64, 48).Moved(0, -4), 38)));
        card.Body.Paragraph("Your fame spreads across the realm. The people send a gift!", Words);
        var prize = card.Body.Well("Prize", Prize);
        // Stands left of the middle, and the amount's left inset of 180 leaves it room.
        prize.Picture(Icons.Coins, Place.Center.Sized(80).Moved(-76, 0));
        var claim = card.Body.TextButton("ClaimLevelReward", "Collect", ClaimButton, fontSize: 36);
        var opened = Feedbacks.LevelUp();
        opened.Add(new PunchStep(card.Icon.Owner, 0.35f, duration: 0.8f) { Delay = 0.2f });
        claim.Button.Clicked += view.Add(new PlayerLevelUpRewardUi
        {
            _costText = prize.Heading("", Place.Fill.Inset(180, 10, 10, 10), 56, TextAlignment.Left, Palette.Gold),
            _claimButton = claim.Button,
            _onOpenFeedback = opened,
            _onClaimFeedback = Payment(counter, prize),
        }).Claim;
    }

    /// <summary>
    /// Needs the prize well to exist already, since the coins come from it and the punch moves it.
    /// The punch goes on the sequence that WithCoins returns.
    /// </summary>
    private static FeedbackSequence Payment(CoinCounter counter, SceneObject prize)
    {
        var payment = counter.WithCoins(Feedbacks.Claim(), from: prize);
        payment.Add(new PunchStep(prize, 0.1f));
        return payment;
    }
}
