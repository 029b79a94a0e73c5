namespace Quorvel.Game.Tests.Desktop;

/// <summary>A test that opens the real window. ./test.sh gives it a virtual screen.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "Needs an X display; run ./test.sh.";
        }
    }
}

/// <summary>A table of cases that each open the real window.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        Skip = new WindowFactAttribute().Skip;
    }
}
