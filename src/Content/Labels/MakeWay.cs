namespace Hearthmarch.Content.Labels;

/// <summary>Fades a sign that hangs below its point while the hero walks behind it.</summary>
internal sealed class MakeWay : Component
{
    private const float HalfWidth = 2;

    /// <summary>How far south of a sign the hero's head still reaches up behind it.</summary>
    private const float HeroReach = 2.4f;

    /// <summary>About so many canvas units cover a unit of ground from north to south under the play camera.</summary>
    private const float UnitsPerStride = 25;

    private const float FadeRate = 12;

    public required CanvasGroup Group { get; init; }

    /// <summary>The sign's height in canvas units.</summary>
    public required float Height { get; init; }

    protected override void OnFrame()
    {
        var isInTheWay = World.Find<Character>()?.Position - Position is { X: > -HalfWidth and < HalfWidth, Z: < 0 } offset
            && -offset.Z < Height / UnitsPerStride + HeroReach;
        Group.Alpha = float.Lerp(Group.Alpha, isInTheWay ? 0 : 1, Scalar.Damping(FadeRate, World.Clock.DeltaTime));
    }
}
