namespace Quorvel.Tools.Shots;

/// <summary>One picture: its file's name, and the steps from a fresh <see cref="Showroom"/> to what it shows.</summary>
public sealed record Shot(string Name, Action<GameRun> SetUp)
{
    /// <summary>How long animations get to come to rest before the picture is taken.</summary>
    public float SettleSeconds { get; init; } = 1f;

    /// <summary>A screen that needs no more than to be opened.</summary>
    public static Shot Of(UIFormId form, Func<object?>? userData = null) => new(form.ToString(), game => game.Open(form, userData?.Invoke()));
}
