namespace Hearthmarch.Game.Level;

/// <summary>A pickup that a drop can carry.</summary>
internal interface IDroppable
{
    void SetCount(int count);
}
