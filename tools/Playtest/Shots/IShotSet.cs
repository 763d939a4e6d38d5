namespace Hearthmarch.Playtest.Shots;

/// <summary>
/// Pictures that belong together. The <c>shots</c> command finds every such class by itself: <c>CastShots</c> is chosen by
/// <c>--only cast</c>.
/// </summary>
internal interface IShotSet
{
    void Take(Studio studio);
}
