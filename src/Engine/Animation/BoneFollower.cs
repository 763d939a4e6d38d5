namespace Hearthmarch.Engine.Animation;

/// <summary>Carries a child of an animator's object along with a bone, from the place where it was built.</summary>
public sealed class BoneFollower(Bone bone) : Component
{
    private Animator _animator = null!;
    private Vector3 _restPosition;
    private Quaternion _restRotation;

    protected override void OnCreate() =>
        (_animator, _restPosition, _restRotation) = (Owner.GetInParents<Animator>(), Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnLateFrame()
    {
        var matrix = _animator.BoneMatrices[bone.Index];
        Owner.LocalPosition = Vector3.Transform(_restPosition, matrix);
        Owner.LocalRotation = Angles.LookAlong(Vector3.TransformNormal(Vector3.UnitZ.Rotated(_restRotation), matrix));
    }
}
