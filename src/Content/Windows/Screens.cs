using Hearthmarch.Content.Labels;

namespace Hearthmarch.Content.Windows;

/// <summary>Everything that is drawn on the screen itself.</summary>
internal static class Screens
{
    /// <summary>The canvas with every view, from the back to the front, and the stage that the upgrade screen looks at.</summary>
    public static SceneObject Build(bool withDebugPanel = false)
    {
        var canvas = new SceneObject("Canvas") { new Canvas() };
        var showcasePicture = new RenderTexture(512, 384);
        var counter = new CoinCounter();

        MovementViews.AddJoystick(canvas);
        var markers = Guides.AddMarkers(canvas);
        AbilityBar.AddTo(canvas);
        var (claimButton, taskCard) = TaskPanel.AddTo(canvas);
        MovementViews.AddMovementHint(canvas);
        var tutorial = Guides.AddTutorial(canvas, claimButton, markers);
        SettingsWindow.AddButton(canvas);
        var savingTrouble = SavingNotice.AddTo(canvas, taskCard, tutorial);

        BuildWindows.AddBuild(canvas);
        BuildWindows.AddCastleUpgrade(canvas);
        TradeWindows.AddMarket(canvas, counter);
        TradeWindows.AddServants(canvas);
        WonderWindows.AddObelisk(canvas);
        WonderWindows.AddSight(canvas);
        UpgradeScreen.AddTo(canvas, showcasePicture);
        Notices.AddTo(canvas);
        Finale.AddTo(canvas);

        // Each of these dims all before it, and its own button closes it, so a pile of them comes off from the top.
        RewardWindows.AddTaskReward(canvas, counter);
        RewardWindows.AddLevelUp(canvas, counter);
        DefeatWindow.AddTo(canvas);
        SettingsWindow.AddTo(canvas);

        counter.AddTo(canvas);
        if (withDebugPanel)
        {
            DebugPanel.AddTo(canvas);
        }

        // The player learns of it from the loading picture on.
        SavingNotice.AddOver(TitleViews.AddTo(canvas), savingTrouble);
        canvas.Add(new UIManager
        {
            _canvasRoot = canvas,
            _needCastleUpgradeMessage = "Upgrade your castle to push back the fog",
            _fullTreasuresMessage = "Your carriers can't hold any more chests",
            _zeroTreasuresMessage = "No chests to sell. Win battles to get some!",
            _needPlayersLevelMessage = "Reach level {0} first. Upgrade your army to level up",
            _canUseAbilityOnlyInBattle = "This power works only in battle",
        });
        return new SceneObject("Screens") { canvas, FloatingMessages.Pool(), Showcase.Build(showcasePicture) };
    }
}
