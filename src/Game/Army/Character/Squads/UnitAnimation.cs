namespace Hearthmarch.Game.Army;

/// <summary>What every kind of figure tells its animator in the same way.</summary>
internal static class UnitAnimation
{
    /// <summary>Keeps a crowd from breathing in step.</summary>
    public static void DesynchronizeIdle(this Animator animator) =>
        animator.SetFloat("Random", World.Current.CosmeticRandom.Range(0f, 1f));

    public static void Dress(this UnitSkins skins, string skinId, Animator? animator, bool restart)
    {
        skins.SetSkin(skinId);
        animator?.SetInt("SkinId", skins.GetAnimatorSkinId(skinId));
        if (restart)
        {
            animator?.SetTrigger("Reset");
        }
    }
}
