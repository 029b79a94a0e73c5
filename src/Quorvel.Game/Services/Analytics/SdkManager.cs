/*
 * Both routines are empty, so a caller that runs them goes on at once, and OpenReview does
 * nothing.
 */
namespace Quorvel.Game.Services.Analytics;

/// <summary>Starts the outside services.</summary>
public sealed class SdkManager : SceneSingleton<SdkManager>
{
    public IEnumerator<Wait> InitSDKRoutine() => Enumerable.Empty<Wait>().GetEnumerator(); // TODO

    public IEnumerator<Wait> WaitShowAppTrackingRequest() => Enumerable.Empty<Wait>().GetEnumerator(); // TODO

    public void OpenReview()
    {
        // TODO
    }
}
