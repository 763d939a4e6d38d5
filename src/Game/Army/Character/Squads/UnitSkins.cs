/*
 * Switches a unit between looks by turning groups of scene objects on and off, and gives the
 * number by which the animator knows a look.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Shows one of a unit's looks at a time.</summary>
internal sealed class UnitSkins : Component
{
    internal EdgeHighlight? _highlight;
    internal required List<UnitSkinInfo> _skinInfos;

    public string? CurrentSkin { get; private set; }

    public List<string> SkinIds => _skinInfos.ConvertAll(info => info.SkinId);

    /// <summary>An unknown skin changes nothing.</summary>
    public void SetSkin(string skinId)
    {
        if (FindSkin(skinId) is { } skin)
        {
            CurrentSkin = skinId;
            // The groups go off before the chosen one goes on, so an object listed under two looks
            // ends up visible.
            _skinInfos.ForEach(info => info.ActiveObjects.SetActive(false));
            skin.ActiveObjects.SetActive(true);
            _highlight?.Refresh();
        }
    }

    public int GetAnimatorSkinId(string skinId) => FindSkin(skinId)?.AnimatorSkinId ?? 1;

    private UnitSkinInfo? FindSkin(string skinId) => _skinInfos.Find(info => info.SkinId == skinId);

    internal sealed record UnitSkinInfo(string SkinId, int AnimatorSkinId, List<SceneObject> ActiveObjects);
}
