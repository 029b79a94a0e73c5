namespace Quorvel.Game.Screens.Features.Account;

/// <summary>The sign-in, or fetching the account's copy, has failed.</summary>
public sealed class LogInFailUI : LogInResultUI;
