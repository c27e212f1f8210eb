namespace Orvanta.Tests.Engine.Raylib;

/// <summary>A theory that reads the system font; skipped, with the reason, where the machine has none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SystemFontTheoryAttribute : TheoryAttribute
{
    public SystemFontTheoryAttribute()
    {
        Skip = new SystemFontFactAttribute().Skip;
    }
}
