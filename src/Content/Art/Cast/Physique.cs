namespace Hearthmarch.Content.Art.Cast;

/// <summary>What all the figures on one rig have in common.</summary>
/// <param name="Muzzle">At rest; it moves with <paramref name="MuzzleBone"/>, if there is one.</param>
/// <param name="Slant">See <see cref="SkinRenderer.Slant"/>.</param>
internal sealed record Physique(float Height, Vector3 Muzzle, Bone? MuzzleBone = null, float Slant = 0);
