namespace Quorvel.Game.Services.Device;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string UniqueIdentifier { get; }

    /// <summary>The two-letter code of the player's country; empty when unknown.</summary>
    string Region { get; }

    string Model { get; }

    string OperatingSystem { get; }

    bool IsOnline { get; }

    /// <summary>The part of the screen, in pixels from its lower left corner, that no notch, rounded corner or home bar covers.</summary>
    Box2 SafeArea { get; }

    /// <summary>Hands a web or mail link to the program that the player uses for those.</summary>
    void OpenUrl(string url);
}
