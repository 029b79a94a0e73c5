namespace Quorvel.Game.Services.Haptics;

/// <summary>Short buzzes that go with taps and pick-ups.</summary>
public sealed class VibrationManager : SceneSingleton<VibrationManager>
{
    public void ShortVibrate(int count = 1)
    {
        // TODO
    }

    public void MediumVibrate(int count = 1)
    {
        // TODO
    }
}
