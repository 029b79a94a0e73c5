using Quorvel.Game.Services.Haptics;

namespace Quorvel.Desktop.StandIns;

/// <summary>Notes the vibrations that a phone would make.</summary>
public sealed class VibratorStandIn : StandIn, IVibrator
{
    public void Vibrate(long milliseconds) => Note($"Vibrate {milliseconds}");
}
