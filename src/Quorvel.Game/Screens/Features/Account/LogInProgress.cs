namespace Quorvel.Game.Screens.Features.Account;

/// <summary>The spinner shown while a sign-in runs; the sign-in closes it.</summary>
public sealed class LogInProgress : ProgressUI;
