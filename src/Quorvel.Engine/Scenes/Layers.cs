using System.Globalization;

namespace Quorvel.Engine.Scenes;

/// <summary>Numbers for layer names. A name that is not built in gets the next free number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>Interface that takes input yet lets taps through to the world, such as the joystick's area.</summary>
    public const int PassThrough = 9;

    public const int All = ~0;

    private static readonly Dictionary<string, int> s_numbers = new() { ["Default"] = Default, ["UI"] = UI, ["PassThrough"] = PassThrough };
    private static int s_lastNumber = PassThrough;

    public static int Of(string name)
    {
        if (!s_numbers.TryGetValue(name, out var number) && !int.TryParse(name, CultureInfo.InvariantCulture, out number))
        {
            s_numbers[name] = number = ++s_lastNumber;
        }

        return number;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= 1 << Of(name);
        }

        return mask;
    }
}
