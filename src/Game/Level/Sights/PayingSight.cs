/*
 * Adds coins to the player's money when this sight is visited with option id 1.
 */
namespace Hearthmarch.Game.Level;

/// <summary>A sight whose second option pays coins.</summary>
internal abstract class PayingSight : LevelSight
{
    internal required int _goldRewardOnOption2;

    protected override void OnLevelSightVisited(string sightId, int optionId)
    {
        base.OnLevelSightVisited(sightId, optionId);
        // Without the comparison of ids, a visit to another sight would pay here too.
        if (sightId == _sightId && optionId == 1)
        {
            PlayerData.Instance.AddMoney(_goldRewardOnOption2);
        }
    }
}
