namespace Skyneck.Tests;

/// <summary>A test that opens the real window. It needs an X display, which ./test provides on Linux.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "It needs an X display.";
    }
}
