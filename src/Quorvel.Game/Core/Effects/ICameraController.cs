namespace Quorvel.Game.Core.Effects;

/// <summary>Something that reacts when the camera has flown to it.</summary>
public interface ICameraController
{
    void CameraReachTarget();
}
