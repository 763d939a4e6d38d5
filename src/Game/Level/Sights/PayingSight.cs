namespace Hearthmarch.Game.Level;

/// <summary>A sight whose second option pays coins.</summary>
internal abstract class PayingSight : LevelSight
{
    internal required int _goldRewardOnOption2;

    protected override void OnOptionChosen(int optionId)
    {
        if (optionId == 1)
        {
            PlayerData.Instance.AddMoney(_goldRewardOnOption2);
        }
    }
}
