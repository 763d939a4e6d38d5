namespace Hearthmarch.Content.Art.Cast;

/// <summary>The names by which the rules direct the figures.</summary>
internal static class Cues
{
    public const string DefaultSkin = "default";
    public const string EliteSkin = "elite";

    public const string IsMoving = "IsMoving";
    public const string IsDead = "IsDead";
    public const string ReadyForAttack = "ReadyForAttack";
    public const string Random = "Random";
    public const string SkinId = "SkinId";
    public const string Reset = "Reset";
    public const string Hit = "Hit";

    /// <summary>The trigger of an ordinary attack, and the clip event at the moment of any attack.</summary>
    public const string Attack = "Attack";

    public const string Walk = "Walk";
    public const string CastSpell = "Cast Spell";
    public const string Die = "Die";
    public const string ShockwaveAttack = "Shockwave Attack";
    public const string FireBreathAttack = "Fire Breath Attack";
}
