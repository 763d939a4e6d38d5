namespace Hearthmarch.Game.UI;

/// <summary>Stays on the screen for as long as the writes fail, and says why. It goes as soon as one goes through.</summary>
internal sealed class SavingTroubleUi : UIViewWrapper
{
    /// <summary>A format whose {0} is the trouble in a few words, such as "the disk is full".</summary>
    internal string _message = "";

    /// <summary>Every place where the notice is written: each is shown where the screen has room for it.</summary>
    internal required List<Label> _texts;

    private string? _told;

    protected override void OnFrame()
    {
        base.OnFrame();
        var trouble = PlayerData.Instance.SavingTrouble;
        if (trouble == null)
        {
            HideView(force: false);
            return;
        }

        if (trouble != _told)
        {
            _told = trouble;
            foreach (var text in _texts)
            {
                text.Text = Text.Format(_message, trouble);
            }
        }

        ShowView(force: false);
    }
}
