/*
 * Pairs a decor with where and how it stands; its footprint grows with its scale.
 */
using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <param name="Shade">Darker below 1, brighter above.</param>
internal readonly record struct PlacedDecor(Decor Decor, Vector3 At, float Yaw = 0, float Scale = 1, float Shade = 1)
{
    public float Radius => Decor.Footprint * Scale;
}
