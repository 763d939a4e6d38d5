namespace Hearthmarch.Game.Foundation;

/// <summary>Tells a tool which enumeration a field's number stands for. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type EnumType { get; } = enumType;
}
