using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

/// <summary>A fact that reads the system font; skipped, with the reason, where the machine has none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SystemFontFactAttribute : FactAttribute
{
    public SystemFontFactAttribute()
    {
        if (SystemFont.Find(FontStyle.Regular) is null || SystemFont.Find(FontStyle.Bold) is null)
        {
            Skip = "no DejaVu Sans regular and bold: install fonts-dejavu-core to run the font tests";
        }
    }
}
