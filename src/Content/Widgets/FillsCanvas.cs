namespace Hearthmarch.Content.Widgets;

/// <summary>Sizes a picture so that it fills the canvas without stretching; what is too much is off the screen.</summary>
internal sealed class FillsCanvas(Vector2 proportions) : Component
{
    private Canvas _canvas = null!;
    private UiRect _rect = null!;

    protected override void OnCreate() => (_canvas, _rect) = (Owner.GetInParents<Canvas>(), Owner.Get<UiRect>());

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var factors = _canvas.Size / proportions;
        _rect.Place = _rect.Place with { Size = proportions * MathF.Max(factors.X, factors.Y) };
    }
}
