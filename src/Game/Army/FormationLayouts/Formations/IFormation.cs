namespace Molvane.Rankwell.Formations;

internal interface IFormation
{
    /// <summary>A new list of slots round the formation's anchor; +z is its front and +x its right.</summary>
    List<Vector3> GetPositions(int unitCount);
}
