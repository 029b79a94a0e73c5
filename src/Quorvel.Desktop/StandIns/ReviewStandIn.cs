using Quorvel.Game.Services.Bootstrap;

namespace Quorvel.Desktop.StandIns;

/// <summary>A review flow that ends without showing anything, as a phone's may too.</summary>
public sealed class ReviewStandIn : StandIn, IReviewService
{
    public void RequestFlow(Action<string?> done)
    {
        Note("RequestFlow");
        Later(() => done(Fails ? null : "placeholder"));
    }

    public void LaunchFlow(string token, Action done)
    {
        Note("LaunchFlow");
        Later(done);
    }
}
