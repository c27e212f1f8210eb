namespace Orvanta.Engine;

/// <summary>Saves a non-public field with <see cref="SavedJson"/>; public instance fields are saved without it.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class SavedAttribute : Attribute
{
}
