/*
 * PointAt counts in lengths of Direction, which is not normalised here.
 */
namespace Hearthmarch.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
