namespace Hearthmarch.Engine.Animation;

/// <summary>Gives the skins on and below its object a coloured rim, so that they stand out from any ground.</summary>
public sealed class EdgeHighlight(Color color) : Component
{
    /// <summary>Looks for the skins again, after they have changed.</summary>
    public void Refresh()
    {
        foreach (var renderer in Owner.AllInChildren<SkinRenderer>())
        {
            renderer.Edge = color;
        }
    }

    protected override void OnCreate() => Refresh();
}
