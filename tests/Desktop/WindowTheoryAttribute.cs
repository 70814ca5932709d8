namespace Skyneck.Tests;

/// <summary>Rows of a test that works the real window with xdotool. It needs an X display and xdotool, which ./test provides on Linux.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = new WindowFactAttribute().Skip ?? new SystemFactAttribute("xdotool", "version").Skip;
}
