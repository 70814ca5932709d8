namespace Skyneck.Tests;

/// <summary>A table of tests that needs a tool of the system, as <see cref="SystemFactAttribute"/> does.</summary>
public sealed class SystemTheoryAttribute : TheoryAttribute
{
    public SystemTheoryAttribute(params string[] trial)
    {
        if (!OperatingSystem.IsLinux() || !SystemFactAttribute.Works(trial))
            Skip = $"It needs '{string.Join(' ', trial)}' to work.";
    }
}
