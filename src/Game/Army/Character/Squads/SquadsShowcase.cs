namespace Hearthmarch.Game.Army;

/// <summary>The squads on parade, and the camera that slides from one to the next.</summary>
internal sealed class SquadsShowcase : Singleton<SquadsShowcase>
{
    private const float SlideTime = 0.25f;

    internal Camera? _camera;
    internal List<SquadShowcase> _squadShowcases = [];

    public void EnableCamera()
    {
        // The screen can be opened before a showcase's own first update.
        _squadShowcases.ForEach(showcase => showcase.UpdateUnits());
        _camera?.Owner.SetActive(true);
    }

    public void DisableCamera() => _camera?.Owner.SetActive(false);

    public void ShowSquad(int squadId)
    {
        var showcase = _squadShowcases.Find(showcase => showcase.SquadId == squadId) ?? _squadShowcases.FirstOrDefault();
        if (showcase != null && _camera is { Owner: var camera })
        {
            camera.StopTweens();
            camera.TweenPosition(camera.Position with { X = showcase.Position.X }, SlideTime);
        }
    }

    protected override void OnAwake()
    {
        _squadShowcases.AddRange(Owner.AllInChildren<SquadShowcase>());
        DisableCamera();
    }
}
