namespace Hearthmarch.Game.Army;

internal enum FormationType
{
    Circular,
    Rectangle,

    /// <summary>Rows laid one behind the other along the way that the squad came.</summary>
    Snake,
}
