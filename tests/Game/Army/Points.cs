namespace Hearthmarch.Tests.Game.Army;

internal static class Points
{
    /// <summary>Asserts that points lie, in this order, at these places on the ground.</summary>
    public static void AssertAt(IEnumerable<Vector3> points, params (float X, float Z)[] expected) =>
        Assert.Equal(expected.Select(place => new Vector3(place.X, 0, place.Z)), points, (a, b) => a.DistanceTo(b) < 1e-4f);
}
