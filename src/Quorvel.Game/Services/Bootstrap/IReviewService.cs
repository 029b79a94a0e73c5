namespace Quorvel.Game.Services.Bootstrap;

/// <summary>The host's way of asking the player for a review.</summary>
public interface IReviewService
{
    /// <summary>Answers with a token for <see cref="LaunchFlow"/>, or with none on an error.</summary>
    void RequestFlow(Action<string?> done);

    void LaunchFlow(string token, Action done);
}
