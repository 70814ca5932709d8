using System.Diagnostics;

namespace Skyneck.Tests;

/// <summary>A test that needs a tool of the system, and what the tool does to work here. ./test installs those it needs.</summary>
public sealed class SystemFactAttribute : FactAttribute
{
    public SystemFactAttribute(params string[] trial)
    {
        if (!OperatingSystem.IsLinux() || !Works(trial))
            Skip = $"It needs '{string.Join(' ', trial)}' to work.";
    }

    internal static bool Works(string[] trial)
    {
        var start = new ProcessStartInfo(trial[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in trial[1..])
            start.ArgumentList.Add(word);
        try
        {
            using var tool = Process.Start(start)!;
            tool.StandardOutput.ReadToEnd();
            tool.StandardError.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
