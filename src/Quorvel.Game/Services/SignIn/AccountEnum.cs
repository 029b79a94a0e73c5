namespace Quorvel.Game.Services.SignIn;

/// <summary>The kinds of account.</summary>
public enum AccountEnum
{
    None,
}
