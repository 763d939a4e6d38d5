namespace Hearthmarch.Game.Foundation;

/// <summary>Dresses the mesh renderer beside it in another set of materials, matched by name.</summary>
internal sealed class ChangeTextures : Component
{
    internal string Prefix = "";
    internal List<Material> mats = [];

    /// <summary>The last slot keeps its material, and so does a slot that has no match.</summary>
    public void ChangeTexture()
    {
        var slots = Owner.Get<MeshRenderer>().Materials;
        for (var i = 0; i < slots.Length - 1; i++)
        {
            var wanted = $"{Prefix}{slots[i].Name} 1";
            slots[i] = mats.Find(material => material.Name == wanted) ?? slots[i];
        }
    }
}
